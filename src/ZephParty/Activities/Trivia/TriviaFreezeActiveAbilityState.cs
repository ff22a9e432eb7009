/*
 * Tracks the ice on one answer as a count of barriers left beside the count it began with. The
 * constructor sets both from one argument; afterwards only the left count changes, through the
 * writable interface, whose setter stores what it is given without a range check.
 */
using ZephParty.Party.Messages;

namespace ZephParty.Activities.Trivia;

/// <summary>Ice over one answer: barriers the player taps away one at a time.</summary>
public class TriviaFreezeActiveAbilityState : TriviaAnswerActiveAbilityBaseState, IWritableTriviaFreezeActiveAbilityState
{
    private int numFreezeBarriersLeft;
    private readonly int totalNumFreezeBarriers;
    private readonly string[] attackerPortraitImageIds;

    public TriviaFreezeActiveAbilityState(int zNumFreezeBarriers, IEnumerable<string>? zAttackerPortraitImageIds)
    {
        numFreezeBarriersLeft = zNumFreezeBarriers;
        totalNumFreezeBarriers = zNumFreezeBarriers;
        attackerPortraitImageIds = zAttackerPortraitImageIds?.ToArray() ?? Array.Empty<string>();
    }

    public override PowerPlay.PowerType AbilityType => PowerPlay.PowerType.kFreeze;

    public int FreezeBarriersLeft => numFreezeBarriersLeft;

    public int TotalNumFreezeBarriers => totalNumFreezeBarriers;

    public IReadOnlyList<string> AttackerPortraitImageIds => attackerPortraitImageIds;

    /// <summary>
    /// Uses &lt;= so that a count written below zero, or an answer built with no barriers, also
    /// reads as cleared.
    /// </summary>
    public bool IsAllIceCleared => numFreezeBarriersLeft <= 0;

    int IWritableTriviaFreezeActiveAbilityState.NumFreezeBarriersLeft { get => numFreezeBarriersLeft; set => numFreezeBarriersLeft = value; }
}
