/*
 * Holds the scroll view whose swipe, touch and end events the relayer listens to.
 */
namespace ZephParty.Shell.IntroSlides;

public class IntroSlidesOverlaySharedUserInputs
{
    public IntroSlidesOverlayScrollView? scrollView;
}
