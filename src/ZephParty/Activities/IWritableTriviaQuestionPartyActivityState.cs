/*
 * Gives write access to a trivia question's text, answers, timing and chosen answer. Answers can
 * be replaced as a whole, while ConsumedAnswers has no setter and can only be changed in place.
 * ActiveAbilities may be null.
 */
using ZephParty.Activities.Trivia;
using ZephParty.Party;

namespace ZephParty.Activities;

public interface IWritableTriviaQuestionPartyActivityState : IWritableQuestionPartyActivityState
{
    string Question { get; set; }
    string QuestionID { get; set; }
    bool DisplayCorrectness { get; set; }

    /// <summary>The list itself.</summary>
    List<string> Answers { get; set; }

    int CorrectAnswerIndex { get; set; }
    TriviaQuestionActiveAbilitiesState? ActiveAbilities { get; set; }
    int ChosenAnswerIndex { get; set; }
    float AnswerTime { get; set; }

    /// <summary>The list itself, to add to.</summary>
    List<TriviaConsumedAnswer> ConsumedAnswers { get; }

    float ConsumedDelayTimeClears { get; set; }
}
