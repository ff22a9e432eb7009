namespace ZephParty.Activities.Trivia;

/// <summary>Marker of a writable per-answer effect; narrowed to the effect's own interface.</summary>
public interface IWritableTriviaAnswerActiveAbilityBaseState
{
}
