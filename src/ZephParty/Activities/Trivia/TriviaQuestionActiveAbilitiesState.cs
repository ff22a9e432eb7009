namespace ZephParty.Activities.Trivia;

/// <summary>Every power play effect on one trivia question: those on the whole question and those on each answer.</summary>
public class TriviaQuestionActiveAbilitiesState : IWritableTriviaQuestionActiveAbilitiesState
{
    private readonly TriviaGlobalActiveAbilitiesState globalAbilities = new();
    private readonly TriviaAnswerActiveAbilitiesState[] perAnswerAbilities;

    public TriviaQuestionActiveAbilitiesState(int zNumAnswers)
    {
        perAnswerAbilities = new TriviaAnswerActiveAbilitiesState[Math.Max(zNumAnswers, 0)];
        for (int i = 0; i < perAnswerAbilities.Length; i++) perAnswerAbilities[i] = new TriviaAnswerActiveAbilitiesState();
    }

    public TriviaGlobalActiveAbilitiesState GlobalAbilities => globalAbilities;

    public IReadOnlyList<TriviaAnswerActiveAbilitiesState> PerAnswerAbilities => perAnswerAbilities;

    /// <summary>The effects on that answer, or none for an index outside the answers.</summary>
    public TriviaAnswerActiveAbilitiesState? GetAnswerAbilities(int zAnswerIndex)
        => zAnswerIndex >= 0 && zAnswerIndex < perAnswerAbilities.Length ? perAnswerAbilities[zAnswerIndex] : null;

    TriviaAnswerActiveAbilitiesState[] IWritableTriviaQuestionActiveAbilitiesState.PerAnswerAbilities => perAnswerAbilities;

    IWritableTriviaGlobalActiveAbilitiesState IWritableTriviaQuestionActiveAbilitiesState.GlobalAbilities => globalAbilities;
}
