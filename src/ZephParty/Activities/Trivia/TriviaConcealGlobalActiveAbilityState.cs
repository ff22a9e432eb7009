using ZephParty.Party.Messages;

namespace ZephParty.Activities.Trivia;

/// <summary>The conceal effect as a whole: who played it and how many layers, for the critter views.</summary>
public class TriviaConcealGlobalActiveAbilityState : TriviaGlobalActiveAbilityBaseState
{
    private readonly string[] attackerPortraitIds;
    private readonly int numConcealLayers;

    public TriviaConcealGlobalActiveAbilityState(IEnumerable<string>? zAttackerPortraitIds, int zNumConcealLayers)
    {
        attackerPortraitIds = zAttackerPortraitIds?.ToArray() ?? Array.Empty<string>();
        numConcealLayers = zNumConcealLayers;
    }

    public override PowerPlay.PowerType AbilityType => PowerPlay.PowerType.kOverload;

    public IReadOnlyList<string> AttackerPortraitIds => attackerPortraitIds;

    public int NumConcealLayers => numConcealLayers;
}
