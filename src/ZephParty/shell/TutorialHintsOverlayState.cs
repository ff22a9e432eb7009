using ZephParty.Gui.Framework;

namespace ZephParty.Shell;

// Least state the overlay factory needs; the overlay's own feature completes it.
public class TutorialHintsOverlayState : TransitioningGuiOverlayState
{
    private readonly TutorialHintOverlayInitialConfiguration initialConfiguration;

    public TutorialHintsOverlayState(TutorialHintOverlayInitialConfiguration zInitialConfiguration) : base(eGuiOverlayType.TUTORIAL_HINTS)
    {
        initialConfiguration = zInitialConfiguration;
    }

    public TutorialHintOverlayInitialConfiguration InitialConfiguration => initialConfiguration;
}
