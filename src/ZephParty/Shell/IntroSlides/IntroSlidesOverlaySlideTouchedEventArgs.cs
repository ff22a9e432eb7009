namespace ZephParty.Shell.IntroSlides;

/// <summary>A drag on the slides started (true) or ended (false).</summary>
public class IntroSlidesOverlaySlideTouchedEventArgs : IntroSlidesOverlayUserInputEventArgs
{
    public IntroSlidesOverlaySlideTouchedEventArgs(bool zIsTouching)
    {
        IsTouching = zIsTouching;
    }

    public bool IsTouching { get; }

    public override void PerformInputHandlerHandshake(IntroSlidesOverlayInputHandler zHandler) => zHandler.HandleEvent(this);
}
