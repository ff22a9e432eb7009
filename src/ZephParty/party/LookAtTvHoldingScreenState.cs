using ZephParty.Gui.Framework;

namespace ZephParty.Party;

// Least state the screen factory needs; the screen's own feature completes it.
public class LookAtTvHoldingScreenState : TransitioningGuiScreenState
{
    private readonly LookAtTvHoldingScreenInitialConfiguration? initialConfiguration;

    public LookAtTvHoldingScreenState(LookAtTvHoldingScreenInitialConfiguration? zInitialConfiguration) : base(eGuiScreenType.LOOK_AT_TV_HOLDING, false)
    {
        initialConfiguration = zInitialConfiguration;
    }

    public LookAtTvHoldingScreenInitialConfiguration? InitialConfiguration => initialConfiguration;
}
