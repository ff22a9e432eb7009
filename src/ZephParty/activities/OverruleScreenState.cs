using ZephParty.Gui.Framework;

namespace ZephParty.Activities;

// Least state the screen factory needs; the screen's own feature completes it.
public class OverruleScreenState : TransitioningGuiScreenState
{
    private readonly OverruleScreenInitialConfiguration? initialConfiguration;

    public OverruleScreenState(OverruleScreenInitialConfiguration? zInitialConfiguration) : base(eGuiScreenType.OVERRULE, false)
    {
        initialConfiguration = zInitialConfiguration;
    }

    public OverruleScreenInitialConfiguration? InitialConfiguration => initialConfiguration;
}
