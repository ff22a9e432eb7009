/*
 * Records, for the question as a whole, the number of paint layers and the portrait ids of those
 * who played them, all fixed at construction. Which layers are still visible is kept per answer in
 * TriviaPaintActiveAbilityState.
 */
using ZephParty.Party.Messages;

namespace ZephParty.Activities.Trivia;

/// <summary>The paint effect as a whole: how many layers and who played it.</summary>
public class TriviaPaintGlobalActiveAbilityState : TriviaGlobalActiveAbilityBaseState
{
    private readonly int numPaintLayers;
    private readonly string[] attackerPortraitImageIds;

    public TriviaPaintGlobalActiveAbilityState(int zNumPaintLayers, IEnumerable<string>? zAttackerPortraitImageIds)
    {
        numPaintLayers = zNumPaintLayers;
        // Copied, so later changes to the caller's collection do not show here.
        attackerPortraitImageIds = zAttackerPortraitImageIds?.ToArray() ?? Array.Empty<string>();
    }

    public override PowerPlay.PowerType AbilityType => PowerPlay.PowerType.kPaint;

    public int NumPaintLayers => numPaintLayers;

    public IReadOnlyList<string> AttackerPortraitImageIds => attackerPortraitImageIds;
}
