using ZephParty.Party.Messages;

namespace ZephParty.Activities.Powerplayselect;

/// <summary>The targeting rules of the power play choice.</summary>
public static class PartyGameAbilityTargetingHelper
{
    /// <summary>A power play that hits a whole group at once: everybody, or every other player, more than one.</summary>
    public static bool IsTargetingAll(AbilityDeploySlot? zSlot)
        => zSlot != null && zSlot.TargetAvailability is PowerPlay.PowerTarget.kAll or PowerPlay.PowerTarget.kAllOthers && zSlot.TargetCount > 1;

    /// <summary>Every target but the local player, in order.</summary>
    public static List<AbilityDeployTarget> AdjustValidTargets(IReadOnlyList<AbilityDeployTarget>? zTargets)
        => zTargets == null ? new List<AbilityDeployTarget>() : zTargets.Where(t => t != null && !t.IsLocalPlayer).ToList();

    public static bool CheckIfTargetsAreValid(IReadOnlyList<int> zChosen, IReadOnlyList<int> zValid) => zChosen.All(zValid.Contains);
}
