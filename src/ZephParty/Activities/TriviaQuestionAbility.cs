using ZephParty.Party.Messages;

namespace ZephParty.Activities;

/// <summary>One power play kind active on a trivia question: how many times it was played and the portrait ids of
/// the players who played it. The list is copied, so the record never shares it.</summary>
public readonly struct TriviaQuestionAbility
{
    private readonly PowerPlay.PowerType powerType;
    private readonly int numActive;
    private readonly string[] attackerPortraitImageIds;

    public TriviaQuestionAbility(PowerPlay.PowerType zPowerType, int zNumActive, IEnumerable<string> zAttackerPortraitImageIds)
    {
        powerType = zPowerType;
        numActive = zNumActive;
        attackerPortraitImageIds = zAttackerPortraitImageIds?.ToArray() ?? Array.Empty<string>();
    }

    public PowerPlay.PowerType PowerType => powerType;

    public int NumActive => numActive;

    public IReadOnlyList<string> AttackerPortraitImageIds => attackerPortraitImageIds ?? Array.Empty<string>();
}
