/*
 * Gives an effect on an answer the power type by which the answer's effect list finds it.
 */
using ZephParty.Party.Messages;

namespace ZephParty.Activities.Trivia;

/// <summary>One effect on one answer.</summary>
public abstract class TriviaAnswerActiveAbilityBaseState : IWritableTriviaAnswerActiveAbilityBaseState
{
    public abstract PowerPlay.PowerType AbilityType { get; }
}
