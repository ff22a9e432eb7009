/*
 * Fits a marker to one object view of the guess picture: it moves to the view's position, takes
 * its rounded visual size and is tinted by selection. Populate does all this in one call and
 * remembers nothing, so it has to run again whenever the view or the selection changes.
 */
using System.Numerics;
using ZephParty.Activities.Guess.Visuals;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Guesstimate;

/// <summary>A coloured marker over one object of the preview: yellow when selected, cyan otherwise.</summary>
public class GuesstimateToolDebugObjectVisual : Component
{
    public static readonly Color SELECTED_COLOUR = new(1f, 1f, 0f, 0.5f);
    public static readonly Color UNSELECTED_COLOUR = new(0f, 1f, 1f, 0.5f);

    public Widget? sizeWidget;
    public Widget? coloredWidget;

    public void Populate(GuesstimateVisualObjectView zObjectView, bool zIsSelected)
    {
        Transform.Position = zObjectView.Transform.Position;
        if (sizeWidget != null)
        {
            var size = zObjectView.VisualSize();
            var width = (int)MathF.Round(size.X);
            var height = (int)MathF.Round(size.Y);
            sizeWidget.SetDimensions(width, height);
            // Pivots are fractions of the size, so their difference times the size makes both
            // rectangles coincide: pivot 0.5 against 0 at width 40 shifts the widget by 20.
            var offset = sizeWidget.PivotOffset - zObjectView.VisualPivotOffset();
            sizeWidget.Transform.LocalPosition = new Vector3(offset.X * width, offset.Y * height, 0f);
        }
        if (coloredWidget != null) coloredWidget.Color = zIsSelected ? SELECTED_COLOUR : UNSELECTED_COLOUR;
    }
}
