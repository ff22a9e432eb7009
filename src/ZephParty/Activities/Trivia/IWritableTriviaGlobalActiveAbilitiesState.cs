using ZephParty.Party.Messages;

namespace ZephParty.Activities.Trivia;

public interface IWritableTriviaGlobalActiveAbilitiesState
{
    /// <summary>The list itself.</summary>
    List<TriviaGlobalActiveAbilityBaseState> GlobalAbilities { get; }

    /// <summary>Appends; a second effect of the same type is kept as well.</summary>
    void AddAbility(TriviaGlobalActiveAbilityBaseState zAbility);

    IWritableTriviaGlobalActiveAbilityBaseState? GetAbilityStateOfType(PowerPlay.PowerType zType);
}
