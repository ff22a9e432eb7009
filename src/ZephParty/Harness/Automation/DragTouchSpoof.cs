using System.Numerics;
using ZephParty.Engine.Input;

namespace ZephParty.Harness.Automation;

/// <summary>A drag between two fixed points of the screen (0..1 of its size), held at its start for a moment.</summary>
public class DragTouchSpoof : BaseTouchSpoof
{
    public float startTime;
    public float endTime;
    public Vector2 startPos;
    public Vector2 endPos;
    public float delayTime = 0.1f;
    public float proportion;

    public override eTouchSpoofType Type => eTouchSpoofType.DRAG;

    public override float StartTime => startTime;

    public override float EndTime => endTime;

    // Recomputed on every read, so a change of screen size moves the drag.
    public override Vector2 Position => Vector2.Lerp(startPos, endPos, proportion) * TouchSpoofHelper.ScreenSize;

    public Vector2 EndPosition => endPos * TouchSpoofHelper.ScreenSize;

    public override void StartTouch()
    {
        phase = TouchPhase.Began;
        proportion = 0f;
    }

    public override void Continue(float zTime) => proportion = ContinueDrag(zTime, startTime, endTime, delayTime, proportion);

    public override void Reset()
    {
        base.Reset();
        proportion = 0f;
    }
}
