/*
 * Multiplies the inherited sizes by sourceWidget's size when the base class asks for the ends on
 * Initialise.
 */
using System.Numerics;
using ZephParty.Engine.Gui;

namespace ZephParty.Gui.Timelines.Actors;

/// <summary>Sizes in fractions of another widget's size.</summary>
public class WidgetRelativeSizeTimelineActor : WidgetSizeTimelineActor
{
    public Widget? sourceWidget;

    public override void GetFromTo(out Vector2 zFrom, out Vector2 zTo)
    {
        // Without a source both ends become zero, except on axes the keep rules fill in.
        var source = sourceWidget == null ? Vector2.Zero : new Vector2(sourceWidget.Width, sourceWidget.Height);
        zFrom = sizeFrom * source;
        zTo = sizeTo * source;
        ApplyKeepRules(ref zFrom, ref zTo);
    }
}
