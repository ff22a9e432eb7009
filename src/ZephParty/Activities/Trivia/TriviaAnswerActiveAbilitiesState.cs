/*
 * Holds the effects laid on a single answer. New effects go on the end, and lookups walk from the
 * front, so of two effects with the same type the earlier one is found. Readers see a read-only
 * view, while code holding the writable interface gets the same list object and can change it
 * directly.
 */
using ZephParty.Party.Messages;

namespace ZephParty.Activities.Trivia;

/// <summary>The effects on one answer, in the order laid.</summary>
public class TriviaAnswerActiveAbilitiesState : IWritableTriviaAnswerActiveAbilitiesState
{
    private readonly List<TriviaAnswerActiveAbilityBaseState> answerAbilities = new();

    public IReadOnlyList<TriviaAnswerActiveAbilityBaseState> AnswerAbilities => answerAbilities;

    /// <summary>The first effect of that type, or none.</summary>
    public TriviaAnswerActiveAbilityBaseState? GetAbilityStateOfType(PowerPlay.PowerType zType)
    {
        foreach (TriviaAnswerActiveAbilityBaseState ability in answerAbilities)
            if (ability.AbilityType == zType) return ability;
        return null;
    }

    /// <summary>
    /// The cast is soft: if the first effect of that type is not a T the result is null, and later
    /// entries are not tried.
    /// </summary>
    public T? GetAbilityStateOfType<T>(PowerPlay.PowerType zType) where T : TriviaAnswerActiveAbilityBaseState
        => GetAbilityStateOfType(zType) as T;

    public bool DoesAbilityExist(PowerPlay.PowerType zType) => GetAbilityStateOfType(zType) != null;

    List<TriviaAnswerActiveAbilityBaseState> IWritableTriviaAnswerActiveAbilitiesState.AnswerAbilities => answerAbilities;

    void IWritableTriviaAnswerActiveAbilitiesState.AddAbility(TriviaAnswerActiveAbilityBaseState zAbility)
    {
        // A null effect is dropped here, which lets the lookup read AbilityType without a check.
        if (zAbility != null) answerAbilities.Add(zAbility);
    }

    IWritableTriviaAnswerActiveAbilityBaseState? IWritableTriviaAnswerActiveAbilitiesState.GetAbilityStateOfType(PowerPlay.PowerType zType)
        => GetAbilityStateOfType(zType);
}
