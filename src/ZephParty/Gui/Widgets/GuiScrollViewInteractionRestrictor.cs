namespace ZephParty.Gui.Widgets;

/// <summary>Stops taps on the buttons inside a scroll view while it is dragged or still gliding.</summary>
public class GuiScrollViewInteractionRestrictor : GuiInteractiveElementViewContainer
{
    public const float MOVING_MOMENTUM_THRESHOLD = 0.001f;

    public GuiScrollView? scrollView;
    private float momentumMagnitudeEndOfLastFrame;

    // Runs after every update, so children judge by the last frame's movement.
    protected override void LateUpdate()
    {
        base.LateUpdate();
        momentumMagnitudeEndOfLastFrame = scrollView?.CurrentMomentum.Length() ?? 0f;
    }

    public override bool IsChildInteractionBlocked(IGuiInteractiveElement zChild)
    {
        bool moving = momentumMagnitudeEndOfLastFrame > MOVING_MOMENTUM_THRESHOLD || (scrollView?.IsDragging ?? false);
        if (moving && zChild is not GuiDragScrollRemoteInteractiveElement) return true;
        return base.IsChildInteractionBlocked(zChild);
    }
}
