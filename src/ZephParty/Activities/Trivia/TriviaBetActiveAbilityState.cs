using ZephParty.Party.Messages;

namespace ZephParty.Activities.Trivia;

/// <summary>Marks the question as bet on; no effect on the answers.</summary>
public class TriviaBetActiveAbilityState : TriviaGlobalActiveAbilityBaseState
{
    public override PowerPlay.PowerType AbilityType => PowerPlay.PowerType.kBet;
}
