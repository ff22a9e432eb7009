/*
 * Gives write access to the intro slides' progress and touch state, on top of the inherited
 * transition state.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Shell.Introslides;

public interface IWritableIntroSlidesOverlayState : IWritableTransitioningGuiOverlayState
{
    int CurrentSlideIndex { get; set; }
    bool HandHintActivated { get; set; }
    bool IsTouchingSlides { get; set; }
}
