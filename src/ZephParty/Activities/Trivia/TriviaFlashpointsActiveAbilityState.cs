using ZephParty.Party.Messages;

namespace ZephParty.Activities.Trivia;

/// <summary>Marks the question as worth flashpoints; no effect on the answers.</summary>
public class TriviaFlashpointsActiveAbilityState : TriviaGlobalActiveAbilityBaseState
{
    public override PowerPlay.PowerType AbilityType => PowerPlay.PowerType.kFlashpoints;
}
