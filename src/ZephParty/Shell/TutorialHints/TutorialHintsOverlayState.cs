/*
 * Holds the hint type for one opening of the overlay. TutorialHintsOverlayView looks its text and
 * position up by this type on refresh, and leaves the label alone when no entry matches.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Shell.TutorialHints;

/// <summary>One shown hint; its type stays for the life of the state.</summary>
public class TutorialHintsOverlayState : TransitioningGuiOverlayState
{
    public enum eTutorialHintType : int
    {
        INVALID = 0,
        NONE = 1,
        SORTING = 2,
        LINKING = 3,
        ICE = 4,
        PAINT = 5,
    }

    private readonly TutorialHintOverlayInitialConfiguration initialConfiguration;
    public readonly eTutorialHintType hintType;

    public TutorialHintsOverlayState(TutorialHintOverlayInitialConfiguration zInitialConfiguration) : base(eGuiOverlayType.TUTORIAL_HINTS)
    {
        initialConfiguration = zInitialConfiguration;
        // Copied once, so changing the configuration later does not change the hint shown.
        hintType = zInitialConfiguration.hintType;
    }

    public TutorialHintOverlayInitialConfiguration InitialConfiguration => initialConfiguration;

    public eTutorialHintType HintType => hintType;
}
