/*
 * Shows the unit in a box placed beside the chosen value. The screen calls Refresh with the unit
 * and the value box's right edge; the text is laid out again only when it changes, while the
 * position is checked each time because the value box changes width.
 */
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Gui.Layout;

namespace ZephParty.Activities.Guess;

/// <summary>The unit beside the value: its box follows the value box's right edge, and a long unit is shrunk to the
/// widest width allowed.</summary>
public class GuesstimateScreenUnitsView : AbstractWidgetLayoutElement
{
    public Label? unitsLabel;
    public GuiLayoutElement? unitsLayoutElement;
    public Widget? myWidget;
    public int unitsMaxWidth = 250;
    public int boxPadding = 50;
    public string? displayedUnits;

    public override Widget? Widget => myWidget;

    protected override void OnEnable()
    {
        base.OnEnable();
        // Null forces the next Refresh to draw, even if the unit is the same as before.
        displayedUnits = null;
    }

    public void Refresh(string zUnits, float zX)
    {
        if (displayedUnits == null || displayedUnits != zUnits) Display(zUnits ?? "");
        var p = Transform.LocalPosition;
        if (p.X != zX) Transform.LocalPosition = new Vector3(zX, p.Y, p.Z);
    }

    public void Display(string zUnits)
    {
        if (unitsLabel != null)
        {
            ZephParty.Core.Localisation.RTLHelper.SetLabelText(zUnits, unitsLabel);
            // The text is processed before the layout below measures it.
            unitsLabel.ProcessText();
        }
        if (unitsLayoutElement != null)
        {
            unitsLayoutElement.RefreshLayout(false);
            float width = unitsLayoutElement.LocalWidth;
            // Only a unit that is too wide is scaled: 500 wide with a limit of 250 gives 0.5.
            if (width > unitsMaxWidth)
            {
                float s = unitsMaxWidth / width;
                unitsLayoutElement.Transform.LocalScale = new Vector3(s, s, 1f);
            }
            // Laid out again so that the box is sized from the scaled text. The padding is added
            // once, for both sides together: 200 of text and a padding of 50 make 250.
            unitsLayoutElement.RefreshLayout(false);
            if (myWidget != null) myWidget.Width = (int)MathF.Round(unitsLayoutElement.GetWidth(myWidget.Transform)) + boxPadding;
            FlagAsDirtySinceLastLayout();
        }
        displayedUnits = zUnits;
    }
}
