/*
 * Collects the effects laid on the whole question and finds them by power type with a scan from
 * the front. Several effects of one type may be added; the lookups then return the earliest, and
 * the later ones are reached only through the list.
 */
using ZephParty.Party.Messages;

namespace ZephParty.Activities.Trivia;

/// <summary>The effects on the whole question, in the order laid.</summary>
public class TriviaGlobalActiveAbilitiesState : IWritableTriviaGlobalActiveAbilitiesState
{
    private readonly List<TriviaGlobalActiveAbilityBaseState> globalActiveAbilities = new();

    public IReadOnlyList<TriviaGlobalActiveAbilityBaseState> GlobalAbilities => globalActiveAbilities;

    /// <summary>The first effect of that type, or none.</summary>
    public TriviaGlobalActiveAbilityBaseState? GetAbilityStateOfType(PowerPlay.PowerType zType)
    {
        foreach (TriviaGlobalActiveAbilityBaseState ability in globalActiveAbilities)
            if (ability.AbilityType == zType) return ability;
        return null;
    }

    /// <summary>
    /// Gives null both when no effect has that type and when the first one that has it is not a T.
    /// </summary>
    public T? GetAbilityStateOfType<T>(PowerPlay.PowerType zType) where T : TriviaGlobalActiveAbilityBaseState
        => GetAbilityStateOfType(zType) as T;

    public bool DoesAbilityExist(PowerPlay.PowerType zType) => GetAbilityStateOfType(zType) != null;

    /// <summary>
    /// Hands out the live list, so changes to it show in the lookups; entries added this way bypass
    /// AddAbility's null check and must not be null.
    /// </summary>
    List<TriviaGlobalActiveAbilityBaseState> IWritableTriviaGlobalActiveAbilitiesState.GlobalAbilities => globalActiveAbilities;

    void IWritableTriviaGlobalActiveAbilitiesState.AddAbility(TriviaGlobalActiveAbilityBaseState zAbility)
    {
        if (zAbility != null) globalActiveAbilities.Add(zAbility);
    }

    IWritableTriviaGlobalActiveAbilityBaseState? IWritableTriviaGlobalActiveAbilitiesState.GetAbilityStateOfType(PowerPlay.PowerType zType)
        => GetAbilityStateOfType(zType);
}
