using ZephParty.Party.Messages;

namespace ZephParty.Activities.Trivia;

/// <summary>One effect on the whole question.</summary>
public abstract class TriviaGlobalActiveAbilityBaseState : IWritableTriviaGlobalActiveAbilityBaseState
{
    public abstract PowerPlay.PowerType AbilityType { get; }
}
