using ZephParty.Gui.Framework;

namespace ZephParty.PassPlay.Results;

// Least state the screen factory needs; the screen's own feature completes it.
public class PassPlayResultsScreenState : TransitioningGuiScreenState
{
    private readonly PassPlayResultsScreenInitialConfiguration? initialConfiguration;

    public PassPlayResultsScreenState(PassPlayResultsScreenInitialConfiguration? zInitialConfiguration) : base(eGuiScreenType.PASS_PLAY_RESULTS, false)
    {
        initialConfiguration = zInitialConfiguration;
    }

    public PassPlayResultsScreenInitialConfiguration? InitialConfiguration => initialConfiguration;
}
