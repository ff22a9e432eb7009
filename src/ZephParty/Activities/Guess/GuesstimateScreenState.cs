using ZephParty.Gui.Framework;

namespace ZephParty.Activities.Guess;

// Least state the screen factory needs; the screen's own feature completes it.
public class GuesstimateScreenState : TransitioningGuiScreenState
{
    private readonly GuesstimateScreenInitialConfiguration? initialConfiguration;

    public GuesstimateScreenState(GuesstimateScreenInitialConfiguration? zInitialConfiguration) : base(eGuiScreenType.GUESSTIMATE, true)
    {
        initialConfiguration = zInitialConfiguration;
    }

    public GuesstimateScreenInitialConfiguration? InitialConfiguration => initialConfiguration;
}
