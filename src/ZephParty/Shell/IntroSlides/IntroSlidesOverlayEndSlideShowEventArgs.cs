/*
 * Carries no data; its arrival alone makes the input handler end the show.
 */
namespace ZephParty.Shell.IntroSlides;

public class IntroSlidesOverlayEndSlideShowEventArgs : IntroSlidesOverlayUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(IntroSlidesOverlayInputHandler zHandler) => zHandler.HandleEvent(this);
}
