using ZephParty.Gui.Framework;

namespace ZephParty.Activities.Trivia;

/// <summary>The trivia answer screen's own copy of the answer, taken when the answer is accepted or the time runs
/// out, so the screen can still show it once the activity is gone.</summary>
public class TriviaAnswerScreenState : TransitioningGuiScreenState, IWritableTriviaAnswerScreenState
{
    private readonly TriviaAnswerScreenInitialConfiguration initialConfiguration;
    private readonly bool displayCorrectness;
    private readonly List<TriviaConsumedAnswer> consumedAnswers = new(3);
    private int chosenAnswerIndex = -1;

    public TriviaAnswerScreenState(TriviaAnswerScreenInitialConfiguration zInitialConfiguration)
        : base(eGuiScreenType.TRIVIA_ANSWER, zInitialConfiguration.UseSharedBackground)
    {
        initialConfiguration = zInitialConfiguration;
        displayCorrectness = zInitialConfiguration.DisplayCorrectness;
    }

    public TriviaAnswerScreenInitialConfiguration InitialConfiguration => initialConfiguration;

    /// <summary>Finale mode.</summary>
    public bool DisplayCorrectness => displayCorrectness;

    /// <summary>-1 while no answer is recorded.</summary>
    public int ChosenAnswerIndex => chosenAnswerIndex;

    public IReadOnlyList<TriviaConsumedAnswer> ConsumedAnswers => consumedAnswers;

    int IWritableTriviaAnswerScreenState.ChosenAnswerIndex { get => chosenAnswerIndex; set => chosenAnswerIndex = value; }

    List<TriviaConsumedAnswer> IWritableTriviaAnswerScreenState.ConsumedAnswers => consumedAnswers;
}
