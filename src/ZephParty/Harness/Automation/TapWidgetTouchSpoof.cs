/*
 * Gives a widget tap its time window and screen point; a TouchSpoofSequence ends the tap once its
 * clock passes EndTime.
 */
using System.Numerics;

namespace ZephParty.Harness.Automation;

/// <summary>A tap on a widget's centre.</summary>
public class TapWidgetTouchSpoof : WidgetTouchSpoof
{
    public const float TAP_DURATION = 0.1f;

    public float tapTime;

    public override eTouchSpoofType Type => eTouchSpoofType.TAP_WIDGET;

    public override float StartTime => tapTime;

    public override float EndTime => tapTime + TAP_DURATION;

    /// <summary>
    /// Computed at each read, so the tap follows a moving widget.
    /// </summary>
    public override Vector2 Position => TouchSpoofHelper.ScreenPoint(TargetWidget);
}
