using System.Numerics;

namespace ZephParty.Harness.Automation;

/// <summary>A tap at a fixed point of the screen, given as 0..1 of its width and height.</summary>
public class TapTouchSpoof : BaseTouchSpoof
{
    public const float TAP_DURATION = 0.2f;

    public float tapTime;
    public Vector2 screenPos;

    public override eTouchSpoofType Type => eTouchSpoofType.TAP;

    public override float StartTime => tapTime;

    public override float EndTime => tapTime + TAP_DURATION;

    public override Vector2 Position => screenPos * TouchSpoofHelper.ScreenSize;
}
