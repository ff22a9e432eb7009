/*
 * Handles the two console events that open and close the power play choice. The first loads the
 * activity through a chain of requests (pictures, activity start, slots, targets, results state)
 * and then changes to the choice screen. The second completes a group choice where needed,
 * validates what was picked, sends it and turns the player back to the TV. Both work on the
 * DEPLOY_ABILITY activity, which the first one starts and the second does nothing without.
 */
using ZephParty.Activities;
using ZephParty.Activities.PowerPlaySelect;
using ZephParty.Activities.PowerPlays;
using ZephParty.Gui.Framework;
using ZephParty.Party;
using ZephParty.Party.Handlers;
using ZephParty.Party.Messages;
using ZephParty.Party.Requests;

namespace ZephParty.Core.Hub;

// The power play choice's events.
public partial class ConsoleConnectivityInputHandler
{
    public virtual void HandleEvent(BeginPowerPlayPhaseMessageReceivedEventArgs zE)
    {
        if (!ReadyToBegin("a power play")) return;
        var requirements = new List<ResourceRequirement>();
        foreach (var target in zE.Targets)
            if (target != null) requirements.Add(new ResourceRequirement(target.ImageId, ResourceRequirements.Requirement.Required));
        Process(new PartyGameResourceRequirementsRequest(requirements));
        Process(new PartyGameStartActivityRequest(ePartyActivityType.DEPLOY_ABILITY));
        // Each slot keeps the index the console's own list gave it, so the choice names the slot the console meant
        // even where the console's order and the phone's display order differ.
        if (zE.IsInFinale)
        {
            // The finale takes only the first non-null slot, puts it at phone slot 1 and gives it
            // server index 0, so picking it is reported to the console as 0.
            var first = zE.Slots.FirstOrDefault(zS => zS != null);
            if (first != null) Process(SlotContents(1, first, 0));
            Process(new PartyGameSetFinaleRequest(true));
        }
        else
            for (int i = 0; i < zE.Slots.Count; i++)
                if (zE.Slots[i] is { } slot) Process(SlotContents(i, slot, slot.ServerSlotIndex));
        Process(new PartyGameSetAbilityDeployAvailableTargetsRequest(zE.Targets));
        Process(new PartyGameBuildActivityResultsStateRequest());
        ChangeTo(eGuiScreenType.POWER_PLAY_SELECT, new PowerPlaySelectScreenInitialConfiguration(zE.Targets));
    }
    public virtual void HandleEvent(RequestPowerPlayChoiceMessageReceivedEventArgs zE)
    {
        if (!PartyStateEnquiries.IsInActivity(ePartyActivityType.DEPLOY_ABILITY)) return;
        var activity = PartyStateObtainer.ObtainActivityState<DeployAbilityPartyActivityState>(true)!;
        // Has to come before the validation below, since it may replace the picked targets that
        // the validated choice is built from.
        CheckTargetting(activity);
        var choice = PartyGameAbilitiesHelper.GetValidatedChoiceForSending(activity);
        int slot = choice.AbilitySlotIndex;
        // A slot index outside the list is sent as -1; otherwise the console's own index goes out,
        // not the phone's.
        int serverSlotIndex = slot >= 0 && slot < activity.AbilitySlots.Count ? activity.AbilitySlots[slot].ServerSlotIndex : -1;
        if (CurrentScreen?.ScreenType == eGuiScreenType.POWER_PLAY_SELECT) Process(new PowerPlaySelectScreenUpdateStateFromActivityRequest());
        Process(new SendAbilityDeployChoiceMessageRequest(choice.TargetSlotIndices, serverSlotIndex));
        GoToTheTv();
    }
    /// <summary>A power play that hits a whole group, asked for before the player picked the whole group, is sent
    /// with every player it may hit.</summary>
    private void CheckTargetting(DeployAbilityPartyActivityState zActivity)
    {
        var choice = zActivity.Choice;
        if (!choice.HasAbility || choice.AbilitySlotIndex >= zActivity.AbilitySlots.Count) return;
        var slot = zActivity.AbilitySlots[choice.AbilitySlotIndex];
        // With TargetCount 3 and one target picked, the group gets filled in; with three picked,
        // or a power play that hits no group, the choice stays as it is.
        if (!PartyGameAbilityTargetingHelper.IsTargetingAll(slot) || choice.NumTargets >= slot.TargetCount) return;
        // The same target can be added twice, so the old picks are cleared first or they would be
        // counted again.
        Process(new PartyGameClearAbilityTargetsRequest());
        foreach (int target in slot.ValidTargetIndices.ToArray()) Process(new PartyGameSetAbilityTargetRequest(target));
        Process(new Shell.Sound.SoundPlayRequest(Shell.Sound.SoundEvent.eSoundEvent.POWER_PLAY_CONFIRM_TARGET, 0f, 0f, false));
    }
    private static PartyGameSetAbilityDeploySlotContentsRequest SlotContents(int zPhoneSlot, AbilityDeploySlot zSlot, int zServerSlotIndex)
        => new(zPhoneSlot, zSlot.PowerPlay, zSlot.TargetAvailability, zSlot.ValidTargetIndices, zSlot.IsNew, zSlot.TargetCount, zServerSlotIndex);
}
