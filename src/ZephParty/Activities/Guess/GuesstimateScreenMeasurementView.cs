using System.Globalization;
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Gui.Layout;

namespace ZephParty.Activities.Guess;

/// <summary>The box showing the chosen value: the whole part large, the point and decimals beside it, shrunk to fit
/// its widest width; the box hugs the value. It redraws only when the value changes.</summary>
public class GuesstimateScreenMeasurementView : AbstractWidgetLayoutElement
{
    public Label? majorDigitsLabel;
    public Label? decimalsLabel;
    public GuiLayoutElement? valueLayoutElement;
    public Widget? myWidget;
    public int valueMaxWidth = 250;
    public int boxPadding = 50;
    public float? displayedAnswer;

    public override Widget? Widget => myWidget;

    protected override void OnEnable()
    {
        base.OnEnable();
        displayedAnswer = null;
    }

    public void Refresh(float zAnswer, float zInterval, float zMinimum, float zMaximum)
    {
        if (displayedAnswer is { } shown && shown == zAnswer) return;
        int decimals = Math.Max(DecimalCount(zInterval), Math.Max(DecimalCount(zMinimum), DecimalCount(zMaximum)));
        Display(zAnswer, decimals);
    }

    /// <summary>Characters after the point in the number's general text form; 0 without a point.</summary>
    public static int DecimalCount(float zValue)
    {
        string text = GeneralText(zValue);
        int point = text.IndexOf('.');
        return point < 0 ? 0 : text.Length - point - 1;
    }

    /// <summary>At most seven significant digits, a point as the decimal separator.</summary>
    public static string GeneralText(float zValue) => zValue.ToString("G7", CultureInfo.InvariantCulture);

    public void Display(float zAnswer, int zDecimals)
    {
        int n = Math.Clamp(zDecimals, 0, 15);
        string text = zAnswer.ToString("F" + n, CultureInfo.InvariantCulture);
        if (n > 0 && text.Length > n + 1)
        {
            SetText(majorDigitsLabel, text[..^(n + 1)]);
            SetText(decimalsLabel, text[^(n + 1)..]);
        }
        else
        {
            SetText(majorDigitsLabel, text);
            SetText(decimalsLabel, "");
        }
        if (valueLayoutElement != null)
        {
            valueLayoutElement.RefreshLayout(false);
            float width = valueLayoutElement.LocalWidth;
            // Shrunk for a wide value; a narrower one later keeps the shrink.
            if (width > valueMaxWidth)
            {
                float s = valueMaxWidth / width;
                valueLayoutElement.Transform.LocalScale = new Vector3(s, s, 1f);
            }
            valueLayoutElement.RefreshLayout(false);
            CentreValueInBox();
            if (myWidget != null) myWidget.Width = (int)MathF.Round(valueLayoutElement.GetWidth(myWidget.Transform)) + 2 * boxPadding;
            FlagAsDirtySinceLastLayout();
        }
        displayedAnswer = zAnswer;
    }

    /// <summary>The digits sit in the middle of the box, however wide they are.</summary>
    private void CentreValueInBox()
    {
        if (valueLayoutElement == null || myWidget == null) return;
        var frame = myWidget.Transform;
        float centre = (valueLayoutElement.GetMinCorner(frame).X + valueLayoutElement.GetMaxCorner(frame).X) / 2f;
        var widgetCentre = (myWidget.LocalCorners[0].X + myWidget.LocalCorners[2].X) / 2f;
        var p = valueLayoutElement.Transform.LocalPosition;
        valueLayoutElement.Transform.LocalPosition = new Vector3(p.X - (centre - widgetCentre), p.Y, p.Z);
    }

    private static void SetText(Label? zLabel, string zText)
    {
        if (zLabel == null) return;
        zLabel.Text = ZephParty.Core.Localisation.LocalisationHelper.CultureDigits(zText);
        zLabel.ProcessText();
    }
}
