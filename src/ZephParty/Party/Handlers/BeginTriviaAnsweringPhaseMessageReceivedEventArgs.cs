using ZephParty.Activities;
using ZephParty.Core.Hub;

namespace ZephParty.Party.Handlers;

/// <summary>
/// One trivia question: answer texts by display position (a position no answer names holds ""), the display
/// index of the correct answer (-1 for none) and the power play kinds active on the question.
/// </summary>
public sealed class BeginTriviaAnsweringPhaseMessageReceivedEventArgs : ConsoleConnectivityEventArgs
{
    private readonly string[] answerText;
    private readonly TriviaQuestionAbility[] activeAbilities;

    public BeginTriviaAnsweringPhaseMessageReceivedEventArgs(string zQuestionText, float zTimeLimit, string zQuestionID, string[] zAnswerText,
        int zCorrectAnswerIndex, bool zIsFinale, TriviaQuestionAbility[] zActiveAbilities)
    {
        QuestionText = zQuestionText;
        TimeLimit = zTimeLimit;
        QuestionID = zQuestionID;
        answerText = zAnswerText;
        CorrectAnswerIndex = zCorrectAnswerIndex;
        IsFinale = zIsFinale;
        activeAbilities = zActiveAbilities;
    }

    public string QuestionText { get; }

    /// <summary>Seconds allowed for answering.</summary>
    public float TimeLimit { get; }

    public string QuestionID { get; }

    public IReadOnlyList<string> AnswerText => answerText;

    public int CorrectAnswerIndex { get; }

    public bool IsFinale { get; }

    public IReadOnlyList<TriviaQuestionAbility> ActiveAbilities => activeAbilities;

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zEventProcessor) => zEventProcessor.HandleEvent(this);
}
