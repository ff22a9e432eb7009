using ZephParty.Activities.Trivia;
using ZephParty.Party;

namespace ZephParty.Activities;

/// <summary>One trivia question on the phone: what the console asked, the power play effects on it, and what the
/// player has chosen so far. In finale mode a wrong tap is used up and the player taps again.</summary>
public class TriviaQuestionPartyActivityState : QuestionPartyActivityState, IWritableTriviaQuestionPartyActivityState
{
    private string question = "";
    private string questionID = "";
    private List<string> answers = new();
    private TriviaQuestionActiveAbilitiesState? activeAbilities;
    private int correctAnswerIndex = -1;
    private int chosenAnswerIndex = -1;
    private float answerTime;
    private bool displayCorrectness;
    private readonly List<TriviaConsumedAnswer> consumedAnswers = new(3);
    private float consumedDelayTimeClears;

    public TriviaQuestionPartyActivityState() : base(ePartyQuestionType.TRIVIA)
    {
    }

    public string Question => question;

    public string QuestionID => questionID;

    /// <summary>Answer texts by display index.</summary>
    public IReadOnlyList<string> Answers => answers;

    public int CorrectAnswerIndex => correctAnswerIndex;

    /// <summary>-1 while no answer is chosen.</summary>
    public int ChosenAnswerIndex => chosenAnswerIndex;

    /// <summary>Activity time when the answer was given.</summary>
    public float AnswerTime => answerTime;

    /// <summary>Finale mode.</summary>
    public bool DisplayCorrectness => displayCorrectness;

    /// <summary>None until the effects are laid.</summary>
    public TriviaQuestionActiveAbilitiesState? ActiveAbilities => activeAbilities;

    /// <summary>Wrong answers already tried in finale mode.</summary>
    public IReadOnlyList<TriviaConsumedAnswer> ConsumedAnswers => consumedAnswers;

    public float ConsumedDelayTimeClears => consumedDelayTimeClears;

    public bool HasAnswerBeenChosen => chosenAnswerIndex != -1;

    /// <summary>Answering is blocked for a while after a wrong finale tap.</summary>
    public bool HaveAnsweringDelay => consumedDelayTimeClears > 0f && ElapsedTime < consumedDelayTimeClears;

    public int HarvestNumAllWrongAnswers() => consumedAnswers.Count;

    public bool IsAnswerConsumed(int zAnswerIndex)
    {
        for (int i = 0; i < consumedAnswers.Count; i++)
            if (consumedAnswers[i].AnswerIndex == zAnswerIndex) return true;
        return false;
    }

    string IWritableTriviaQuestionPartyActivityState.Question { get => question; set => question = value ?? ""; }

    string IWritableTriviaQuestionPartyActivityState.QuestionID { get => questionID; set => questionID = value ?? ""; }

    bool IWritableTriviaQuestionPartyActivityState.DisplayCorrectness { get => displayCorrectness; set => displayCorrectness = value; }

    List<string> IWritableTriviaQuestionPartyActivityState.Answers { get => answers; set => answers = value ?? new List<string>(); }

    int IWritableTriviaQuestionPartyActivityState.CorrectAnswerIndex { get => correctAnswerIndex; set => correctAnswerIndex = value; }

    TriviaQuestionActiveAbilitiesState? IWritableTriviaQuestionPartyActivityState.ActiveAbilities { get => activeAbilities; set => activeAbilities = value; }

    int IWritableTriviaQuestionPartyActivityState.ChosenAnswerIndex { get => chosenAnswerIndex; set => chosenAnswerIndex = value; }

    float IWritableTriviaQuestionPartyActivityState.AnswerTime { get => answerTime; set => answerTime = value; }

    List<TriviaConsumedAnswer> IWritableTriviaQuestionPartyActivityState.ConsumedAnswers => consumedAnswers;

    float IWritableTriviaQuestionPartyActivityState.ConsumedDelayTimeClears { get => consumedDelayTimeClears; set => consumedDelayTimeClears = value; }
}
