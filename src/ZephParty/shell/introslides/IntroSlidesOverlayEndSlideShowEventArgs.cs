/*
 * Signals the slide show's end by passing itself to the intro slides handler's matching overload.
 */
namespace ZephParty.Shell.Introslides;

public class IntroSlidesOverlayEndSlideShowEventArgs : IntroSlidesOverlayUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(IntroSlidesOverlayInputHandler zHandler) => zHandler.HandleEvent(this);
}
