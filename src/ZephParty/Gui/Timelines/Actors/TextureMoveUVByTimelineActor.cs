/*
 * Captures the texture's UV origin on Initialise, adds movementAmount to get the end, and moves
 * the origin between the two on updates.
 */
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;

namespace ZephParty.Gui.Timelines.Actors;

/// <summary>Scrolls the shown part of a texture by a fixed amount from where it is when initialised.</summary>
public class TextureMoveUVByTimelineActor : TimelineActor
{
    public Vector2 movementAmount;
    public AnimationCurve curve = TimelineActorCurves.Straight();
    public TextureWidget? texture;
    protected Vector2 fromPosition;
    protected Vector2 toPosition;

    public override void Initialise()
    {
        if (texture != null)
        {
            // Read before base.Initialise, which applies proportion 0 and needs both positions.
            // Initialising again after a finished scroll starts from there, so two moves of 0.25
            // add up to 0.5.
            var r = texture.UVRect;
            fromPosition = new Vector2(r.X, r.Y);
            toPosition = fromPosition + movementAmount;
        }
        base.Initialise();
    }

    public override void HandleTimelineProportionChange(float zProp)
    {
        if (texture == null) return;
        var p = TimelineActorCurves.Lerp(fromPosition, toPosition, curve, zProp);
        // The size is read back on each update, so only the origin changes.
        var r = texture.UVRect;
        texture.UVRect = new Rect(p.X, p.Y, r.Width, r.Height);
    }

    public override bool IsTargetNull() => texture is not { IsAlive: true };
}
