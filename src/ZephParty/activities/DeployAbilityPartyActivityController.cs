using ZephParty.Party;

namespace ZephParty.Activities;

/// <summary>Writes the running power play choice; holds no state. Seams: the slot, target and choice operations
/// come with the power play select activity, and the pass-and-play game's choice with that game.</summary>
public class DeployAbilityPartyActivityController
{
    private static IWritableDeployAbilityPartyActivityState? Writable
        => PartyStateEnquiries.IsInActivity(ePartyActivityType.DEPLOY_ABILITY)
            ? PartyStateObtainer.ObtainWritableActivityState<IWritableDeployAbilityPartyActivityState>(true)
            : null;

    public void SetFinale(bool zIsFinale)
    {
        var state = Writable;
        if (state != null) state.IsFinale = zIsFinale;
    }

    /// <summary>A slot index outside the phone's slots is logged and ignored.</summary>
    public void SetAbilitySlotContents(PartyGameSetAbilityDeploySlotContentsRequest zR)
    {
        var state = Writable;
        if (state == null) return;
        if (zR.AbilitySlotIndex < 0 || zR.AbilitySlotIndex >= state.AbilitySlots.Length)
        {
            Engine.Platform.EngineLog.LogWarning($"Power play slot {zR.AbilitySlotIndex} is not one of the phone's {state.AbilitySlots.Length}; ignored");
            return;
        }
        state.AbilitySlots[zR.AbilitySlotIndex] = new AbilityDeploySlot(zR.PowerType, zR.TargetAvailability, zR.ValidTargetIndices.ToList(), zR.IsNew,
            zR.TargetCount, zR.ServerSlotIndex);
    }

    /// <summary>Players the console left out are dropped; each target keeps its own game slot index.</summary>
    public void SetAvailableTargets(IReadOnlyList<AbilityDeployTarget?> zTargets)
    {
        var state = Writable;
        if (state != null) state.Targets = zTargets.Where(t => t != null).Select(t => t!).ToArray();
    }
}
