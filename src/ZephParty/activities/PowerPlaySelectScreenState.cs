using ZephParty.Gui.Framework;

namespace ZephParty.Activities;

// Least state the screen factory needs; the screen's own feature completes it.
public class PowerPlaySelectScreenState : TransitioningGuiScreenState
{
    private readonly PowerPlaySelectScreenInitialConfiguration? initialConfiguration;

    public PowerPlaySelectScreenState(PowerPlaySelectScreenInitialConfiguration? zInitialConfiguration) : base(eGuiScreenType.POWER_PLAY_SELECT, false)
    {
        initialConfiguration = zInitialConfiguration;
    }

    public PowerPlaySelectScreenInitialConfiguration? InitialConfiguration => initialConfiguration;
}
