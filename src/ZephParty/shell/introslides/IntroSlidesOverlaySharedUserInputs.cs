/*
 * Holds the slides' scroll view reference, null until something assigns it.
 */
namespace ZephParty.Shell.Introslides;

public class IntroSlidesOverlaySharedUserInputs
{
    public IntroSlidesOverlayScrollView? scrollView;
}
