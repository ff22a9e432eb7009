using ZephParty.Party.Messages;

namespace ZephParty.Activities.Trivia;

public interface IWritableTriviaAnswerActiveAbilitiesState
{
    /// <summary>The list itself.</summary>
    List<TriviaAnswerActiveAbilityBaseState> AnswerAbilities { get; }

    /// <summary>Appends; a second effect of the same type is kept as well.</summary>
    void AddAbility(TriviaAnswerActiveAbilityBaseState zAbility);

    IWritableTriviaAnswerActiveAbilityBaseState? GetAbilityStateOfType(PowerPlay.PowerType zType);
}
