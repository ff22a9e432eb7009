/*
 * Sets a sprite's fill amount by interpolating between two fixed values along a curve as progress
 * changes; without a sprite the update does nothing.
 */
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;

namespace ZephParty.Gui.Timelines.Actors;

public class SpriteFillTimelineActor : TimelineActor
{
    public float from;
    public float to;
    public AnimationCurve curve = TimelineActorCurves.Straight();
    public BasicSprite? sprite;

    public override void HandleTimelineProportionChange(float zProp)
    {
        if (sprite != null) sprite.FillAmount = TimelineActorCurves.Lerp(from, to, curve, zProp);
    }

    public override bool IsTargetNull() => sprite is not { IsAlive: true };
}
