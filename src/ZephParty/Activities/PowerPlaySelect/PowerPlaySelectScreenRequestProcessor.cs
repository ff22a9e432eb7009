/*
 * Copies the running activity's choice into the choice screen's state through the screen
 * controller, so the view can go on drawing the target area once the activity is over. It writes
 * nothing unless the activity is running and the choice screen is current.
 */
using ZephParty.Core.Hub;
using ZephParty.Party;

namespace ZephParty.Activities.PowerPlaySelect;

public class PowerPlaySelectScreenRequestProcessor : RequestProcessor
{
    public void ProcessRequest(PowerPlaySelectScreenUpdateStateFromActivityRequest zR)
    {
        if (!PartyStateEnquiries.IsInActivity(ePartyActivityType.DEPLOY_ABILITY)) return;
        // Only the choice screen keeps the choice; a choice confirmed elsewhere still goes on to the TV.
        if (SystemInterface.GuiController.GuiState.CurrentScreen is not PowerPlaySelectScreenState) return;
        var activity = PartyStateObtainer.ObtainActivityState<DeployAbilityPartyActivityState>(true)!;
        int index = activity.Choice.AbilitySlotIndex;
        // With three slots, indices 0 to 2 give a slot; -1 or 3 gives null, which the view reads
        // as no choice.
        var chosen = index >= 0 && index < activity.AbilitySlots.Count ? activity.AbilitySlots[index] : null;
        var controller = SystemInterface.GuiController.Screens.PowerPlaySelectScreenController;
        controller.AddChoiceTargetSlotIndex(activity.Choice.TargetSlotIndices);
        controller.SetTargetsToShow(activity.Targets);
        controller.SetChosenAbility(chosen);
        controller.SetIsFinale(activity.IsFinale);
        // Set last, after the values it vouches for: the view reads the copy only once this is
        // true.
        controller.SetHasSetScreenState(true);
    }
}
