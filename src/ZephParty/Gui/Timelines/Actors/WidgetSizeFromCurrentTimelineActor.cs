using System.Numerics;

namespace ZephParty.Gui.Timelines.Actors;

/// <summary>Resizes from whatever size the widget has when initialised.</summary>
public class WidgetSizeFromCurrentTimelineActor : WidgetSizeTimelineActor
{
    public override void GetFromTo(out Vector2 zFrom, out Vector2 zTo)
    {
        if (widget != null) sizeFrom = new Vector2(widget.Width, widget.Height);
        base.GetFromTo(out zFrom, out zTo);
    }
}
