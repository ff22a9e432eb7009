using System.Numerics;
using ZephParty.Engine.Gui;

namespace ZephParty.Gui.Timelines.Actors;

/// <summary>Sizes from one widget's size to another's, falling back to the designer sizes.</summary>
public class WidgetSizeCopyTimelineActor : WidgetSizeTimelineActor
{
    public Widget? fromWidget;
    public Widget? toWidget;

    public override void GetFromTo(out Vector2 zFrom, out Vector2 zTo)
    {
        zFrom = fromWidget != null ? new Vector2(fromWidget.Width, fromWidget.Height) : sizeFrom;
        zTo = toWidget != null ? new Vector2(toWidget.Width, toWidget.Height) : sizeTo;
    }
}
