namespace ZephParty.Activities.Trivia;

/// <summary>Marker of a writable whole-question effect; narrowed to the effect's own interface.</summary>
public interface IWritableTriviaGlobalActiveAbilityBaseState
{
}
