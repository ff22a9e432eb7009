/*
 * Carries the intro slides' scroll view, which is null until one is assigned.
 */
namespace ZephParty.Shell;

public class IntroSlidesOverlaySharedUserInputs
{
    public IntroSlidesOverlayScrollView? scrollView;
}
