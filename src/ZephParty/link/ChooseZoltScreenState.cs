using ZephParty.Gui.Framework;

namespace ZephParty.Link;

// Least state the screen factory needs; the screen's own feature completes it.
public class ChooseZoltScreenState : TransitioningGuiScreenState
{
    private readonly ChooseZoltScreenInitialConfiguration? initialConfiguration;

    public ChooseZoltScreenState(ChooseZoltScreenInitialConfiguration? zInitialConfiguration) : base(eGuiScreenType.CHOOSE_ZOLT, false)
    {
        initialConfiguration = zInitialConfiguration;
    }

    public ChooseZoltScreenInitialConfiguration? InitialConfiguration => initialConfiguration;
}
