using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Input;

namespace ZephParty.Harness.Automation;

/// <summary>A drag from the tablet's or the phone's widget by a distance in pixels.</summary>
public class DragWidgetTabMoTouchSpoof : WidgetTabMoTouchSpoof
{
    public float startTime;
    public float endTime;
    public Vector2 dragEndRelative;
    public Vector2 targetStartPos;
    public float delayTime = 0.1f;
    public float proportion;

    public override eTouchSpoofType Type => eTouchSpoofType.DRAG_WIDGET;

    public override float StartTime => startTime;

    public override float EndTime => endTime;

    public override Vector2 Position => targetStartPos + dragEndRelative * proportion;

    public Vector2 EndPosition => targetStartPos + dragEndRelative;

    public Vector2 ConvertWidgetToScreenPoint(Widget? zTargetWidget) => TouchSpoofHelper.ScreenPoint(zTargetWidget);

    public override void StartTouch()
    {
        phase = TouchPhase.Began;
        proportion = 0f;
        targetStartPos = ConvertWidgetToScreenPoint(TargetWidget);
    }

    public override void Continue(float zTime) => proportion = ContinueDrag(zTime, startTime, endTime, delayTime, proportion);

    public override void Reset()
    {
        base.Reset();
        proportion = 0f;
    }
}
