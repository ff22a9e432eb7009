/*
 * Write access to the intro slides' state, used by IntroSlidesOverlayController to change it.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Shell.IntroSlides;

public interface IWritableIntroSlidesOverlayState : IWritableTransitioningGuiOverlayState
{
    int CurrentSlideIndex { get; set; }
    bool HandHintActivated { get; set; }
    bool IsTouchingSlides { get; set; }
}
