namespace ZephParty.Activities.Trivia;

public interface IWritableTriviaQuestionActiveAbilitiesState
{
    /// <summary>The array itself, one entry per answer.</summary>
    TriviaAnswerActiveAbilitiesState[] PerAnswerAbilities { get; }

    IWritableTriviaGlobalActiveAbilitiesState GlobalAbilities { get; }
}
