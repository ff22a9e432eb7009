/*
 * Applies one tap on a target to the current choice by issuing smaller clear, add and remove
 * requests. Unpack branches on whether the target was picked or dropped; a drop is a plain
 * removal, while a pick depends on the chosen slot's rules. The choice object is read again after
 * those requests, so the pick that fills the slot also confirms it.
 */
using ZephParty.Core.Hub;
using ZephParty.Party;
using ZephParty.Party.Messages;
using ZephParty.Shell.Sound;

namespace ZephParty.Activities.PowerPlaySelect;

/// <summary>A target picked or dropped. Picking replaces, drops or repeats a target by the slot's target count and
/// kind, and sends the choice as soon as the slot has all its targets.</summary>
public sealed class PartyGameSelectTargetSelectedRequest : WrappedRequest
{
    public PartyGameSelectTargetSelectedRequest(bool zIsSelected, int zTarget, bool zShouldPlaySound)
    {
        IsSelected = zIsSelected;
        Target = zTarget;
        shouldPlaySound = zShouldPlaySound;
    }

    public bool IsSelected { get; }

    /// <summary>The target's slot index.</summary>
    public int Target { get; }

    public readonly bool shouldPlaySound;

    public override void Unpack(RequestProcessorSystem zSystem)
    {
        if (IsSelected) SelectedTarget(zSystem);
        else DeselectTarget(zSystem);
    }

    private void DeselectTarget(RequestProcessorSystem zSystem) => zSystem.ProcessRequest(new PartyGameRemoveAbilityTargetRequest(Target));

    private void SelectedTarget(RequestProcessorSystem zSystem)
    {
        if (!PartyStateEnquiries.IsInActivity(ePartyActivityType.DEPLOY_ABILITY)) return;
        var state = PartyStateObtainer.ObtainActivityState<DeployAbilityPartyActivityState>(true)!;
        var choice = state.Choice;
        // Without a chosen slot there is no target count or kind to judge the pick by, so the tap
        // is ignored.
        if (!choice.HasAbility || choice.AbilitySlotIndex >= state.AbilitySlots.Count) return;
        var slot = state.AbilitySlots[choice.AbilitySlotIndex];
        bool already = choice.TargetSlotIndices.Contains(Target);
        // Tapping a held target again drops it, except for kMultipleOthers, where the same player
        // may take several of the hits.
        if (slot.TargetAvailability != PowerPlay.PowerTarget.kMultipleOthers && already)
        {
            zSystem.ProcessRequest(new PartyGameRemoveAbilityTargetRequest(Target));
        }
        else if (slot.TargetCount <= 1)
        {
            // A slot for one target swaps its pick: the old one goes before the new one is added.
            zSystem.ProcessRequest(new PartyGameClearAbilityTargetsRequest());
            zSystem.ProcessRequest(new PartyGameSetAbilityTargetRequest(Target));
            PlaySound(zSystem);
        }
        else if (choice.NumTargets < slot.TargetCount)
        {
            zSystem.ProcessRequest(new PartyGameSetAbilityTargetRequest(Target));
            PlaySound(zSystem);
        }
        // Counts after the requests above, so it relies on them changing this same choice object.
        // With TargetCount 2 the first pick leaves 1 and waits; the second makes 2 and confirms.
        if (choice.NumTargets >= slot.TargetCount) zSystem.ProcessRequest(new PartyGameConfirmSelectedRequest());
    }

    private void PlaySound(RequestProcessorSystem zSystem)
    {
        if (shouldPlaySound) zSystem.ProcessRequest(new SoundPlayRequest(SoundEvent.eSoundEvent.POWER_PLAY_CONFIRM_TARGET, 0f, 0f, false));
    }
}
