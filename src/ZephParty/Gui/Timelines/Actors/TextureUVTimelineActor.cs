/*
 * Replaces the texture's whole UV rectangle on each update, with position and size interpolated
 * under the same curve and proportion.
 */
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;

namespace ZephParty.Gui.Timelines.Actors;

/// <summary>Moves and resizes the shown part of a texture.</summary>
public class TextureUVTimelineActor : TimelineActor
{
    public Vector2 fromPosition;
    public Vector2 toPosition;
    public Vector2 fromSize = Vector2.One;
    public Vector2 toSize = Vector2.One;
    public AnimationCurve curve = TimelineActorCurves.Straight();
    public TextureWidget? texture;

    public override void HandleTimelineProportionChange(float zProp)
    {
        if (texture == null) return;
        var p = TimelineActorCurves.Lerp(fromPosition, toPosition, curve, zProp);
        var s = TimelineActorCurves.Lerp(fromSize, toSize, curve, zProp);
        // Going from position 0 and size 1 to position 0.25 and size 0.5, a curve value of 0.5
        // gives 0.125 and 0.75, which keeps the centre at 0.5.
        texture.UVRect = new Rect(p.X, p.Y, s.X, s.Y);
    }

    public override bool IsTargetNull() => texture is not { IsAlive: true };
}
