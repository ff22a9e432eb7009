/*
 * Times a tap on the inherited target widget, sharing TapWidgetTouchSpoof's duration: a tapTime of
 * 2 ends at 2.1.
 */
using System.Numerics;

namespace ZephParty.Harness.Automation;

/// <summary>A tap on the tablet's or the phone's widget.</summary>
public class TapWidgetTabMoTouchSpoof : WidgetTabMoTouchSpoof
{
    public float tapTime;

    public override eTouchSpoofType Type => eTouchSpoofType.TAP_WIDGET;

    public override float StartTime => tapTime;

    public override float EndTime => tapTime + TapWidgetTouchSpoof.TAP_DURATION;

    /// <summary>
    /// Projected at each read; (0, 0) without a widget.
    /// </summary>
    public override Vector2 Position => TouchSpoofHelper.ScreenPoint(TargetWidget);
}
