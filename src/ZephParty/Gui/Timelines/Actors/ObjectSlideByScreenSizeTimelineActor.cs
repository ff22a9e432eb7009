/*
 * Turns whole-number screen offsets into a start and an end position, then moves the widget's
 * local position between them as progress changes. Initialise computes both positions, and updates
 * have no effect until initialised is set.
 */
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Gui.Framework;

namespace ZephParty.Gui.Timelines.Actors;

/// <summary>Slides a widget by whole screen widths and heights (the height taken as for landscape).</summary>
public class ObjectSlideByScreenSizeTimelineActor : TimelineActor
{
    public Widget? widget;
    public int verticalStart;
    public int horizontalStart;
    public int verticalMove;
    public int horizontalMove;
    public AnimationCurve animationCurve = TimelineActorCurves.EaseInOut();
    public Vector3 fromPos;
    public Vector3 toPos;
    public bool initialised;

    public override void Initialise()
    {
        // The base applies proportion 0 here, before the positions below are computed.
        base.Initialise();
        float w = GuiConstants.SCREEN_WIDTH_IN_GUI_UNITS;
        float h = GuiConstants.GetScreenHeightBasedOnLandscape(w, GuiConstants.GuiScreenHeight);
        fromPos = new Vector3(w * horizontalStart, h * verticalStart, 0f);
        // The move is relative to the start: horizontalStart -1 with horizontalMove 1 runs x from
        // -w to 0.
        toPos = fromPos + new Vector3(w * horizontalMove, h * verticalMove, 0f);
        initialised = true;
    }

    public override void HandleTimelineProportionChange(float zProp)
    {
        if (!initialised || widget == null) return;
        widget.Transform.LocalPosition = TimelineActorCurves.Lerp(fromPos, toPos, animationCurve, zProp);
    }

    public override bool IsTargetNull() => widget is not { IsAlive: true };
}
