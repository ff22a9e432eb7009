using System.Numerics;
using ZephParty.Engine.Gui;

namespace ZephParty.Gui.Timelines;

// Seam: the size effect and its from/to rules come with the widget actors; the size condition reads its widget
// and end size.
/// <summary>Resizes a widget from <see cref="sizeFrom"/> to <see cref="sizeTo"/>.</summary>
public class WidgetSizeTimelineActor : TimelineActor
{
    public Vector2 sizeTo;
    public Vector2 sizeFrom;
    public Widget? widget;

    public Vector2 ObjectIn => sizeTo;

    public Vector2 ObjectOut => sizeFrom;

    public Widget? WidgetTarget => widget;

    public override void HandleTimelineProportionChange(float zProp)
    {
    }

    public override bool IsTargetNull() => widget is not { IsAlive: true };
}
