/*
 * Interpolates a widget's width and height between two ends and writes them rounded. Initialise
 * stores the ends that GetFromTo returns, which subclasses override to derive them differently.
 * Updates read only the stored ends, so a later change to sizeFrom or sizeTo waits for the next
 * Initialise.
 */
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;

namespace ZephParty.Gui.Timelines.Actors;

/// <summary>Resizes a widget from <see cref="sizeFrom"/> to <see cref="sizeTo"/> in whole units (halves to
/// even); axes can be frozen or kept at the size found when initialised.</summary>
public class WidgetSizeTimelineActor : TimelineActor
{
    public Vector2 sizeTo;
    public Vector2 sizeFrom;
    public bool freezeX;
    public bool freezeY;
    public bool keepX;
    public bool keepY;
    public AnimationCurve? timelineCurve;
    public Widget? widget;
    protected Vector2 from;
    protected Vector2 to;

    public Vector2 ObjectIn => sizeTo;

    public Vector2 ObjectOut => sizeFrom;

    public Widget? WidgetTarget => widget;

    public virtual AnimationCurve? Curve => timelineCurve;

    public override void Initialise()
    {
        // Must run before base.Initialise, whose start pose already uses from and to.
        GetFromTo(out from, out to);
        base.Initialise();
    }

    public virtual void GetFromTo(out Vector2 zFrom, out Vector2 zTo)
    {
        zFrom = sizeFrom;
        zTo = sizeTo;
        ApplyKeepRules(ref zFrom, ref zTo);
    }

    protected void ApplyKeepRules(ref Vector2 zFrom, ref Vector2 zTo)
    {
        if (widget == null) return;
        // Both ends get the current size, so a width of 120 stays at 120 throughout. A kept axis
        // is still written on updates, while a frozen one is left alone.
        if (keepX) zFrom.X = zTo.X = widget.Width;
        if (keepY) zFrom.Y = zTo.Y = widget.Height;
    }

    public override void HandleTimelineProportionChange(float zProp)
    {
        if (widget == null) return;
        var v = TimelineActorCurves.Lerp(from, to, Curve, zProp);
        if (!freezeY) widget.Height = EngineMath.RoundToInt(v.Y);
        if (!freezeX) widget.Width = EngineMath.RoundToInt(v.X);
    }

    public override bool IsTargetNull() => widget is not { IsAlive: true };
}
