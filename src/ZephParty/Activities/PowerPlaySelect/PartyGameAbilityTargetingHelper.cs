using ZephParty.Party.Messages;

namespace ZephParty.Activities.PowerPlaySelect;

/// <summary>The targeting rules of the power play choice.</summary>
public static class PartyGameAbilityTargetingHelper
{
    /// <summary>A power play that hits a whole group at once: everybody, or every other player, more than one.</summary>
    public static bool IsTargetingAll(AbilityDeploySlot? zSlot)
        => zSlot != null && zSlot.TargetAvailability is PowerPlay.PowerTarget.kAll or PowerPlay.PowerTarget.kAllOthers && zSlot.TargetCount > 1;

    /// <summary>Every target but the local player, in order.</summary>
    public static List<AbilityDeployTarget> AdjustValidTargets(IReadOnlyList<AbilityDeployTarget>? zTargets)
        => AdjustValidTargets(zTargets, new List<AbilityDeployTarget>());

    /// <summary>The same into a list the caller keeps, for the screen that asks every frame.</summary>
    public static List<AbilityDeployTarget> AdjustValidTargets(IReadOnlyList<AbilityDeployTarget>? zTargets, List<AbilityDeployTarget> zInto)
    {
        zInto.Clear();
        if (zTargets == null) return zInto;
        for (int i = 0; i < zTargets.Count; i++)
            if (zTargets[i] is { IsLocalPlayer: false } target) zInto.Add(target);
        return zInto;
    }

    public static bool CheckIfTargetsAreValid(IReadOnlyList<int> zChosen, IReadOnlyList<int> zValid) => zChosen.All(zValid.Contains);
}
