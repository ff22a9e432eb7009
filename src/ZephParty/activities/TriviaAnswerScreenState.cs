using ZephParty.Gui.Framework;

namespace ZephParty.Activities;

// Least state the screen factory needs; the screen's own feature completes it.
public class TriviaAnswerScreenState : TransitioningGuiScreenState
{
    private readonly TriviaAnswerScreenInitialConfiguration initialConfiguration;

    public TriviaAnswerScreenState(TriviaAnswerScreenInitialConfiguration zInitialConfiguration)
        : base(eGuiScreenType.TRIVIA_ANSWER, zInitialConfiguration.UseSharedBackground)
    {
        initialConfiguration = zInitialConfiguration;
    }

    public TriviaAnswerScreenInitialConfiguration InitialConfiguration => initialConfiguration;
}
