using ZephParty.Activities.PowerPlays;
using ZephParty.Core.Hub;
using ZephParty.Party;
using ZephParty.Party.Requests;

namespace ZephParty.Activities.PowerPlaySelect;

/// <summary>The choice is sent as it stands (an invalid one as no power play), the screen keeps it, and the player's
/// eyes go back to the TV, which ends the activity.</summary>
public sealed class PartyGameConfirmSelectedRequest : WrappedRequest
{
    public override void Unpack(RequestProcessorSystem zSystem)
    {
        var state = PartyStateObtainer.ObtainActivityState<DeployAbilityPartyActivityState>(true);
        if (state == null) return;
        var choice = PartyGameAbilitiesHelper.GetValidatedChoiceForSending(state);
        int slot = choice.AbilitySlotIndex;
        int serverSlotIndex = slot >= 0 && slot < state.AbilitySlots.Count ? state.AbilitySlots[slot].ServerSlotIndex : -1;
        zSystem.ProcessRequest(new SendAbilityDeployChoiceMessageRequest(choice.TargetSlotIndices, serverSlotIndex));
        zSystem.ProcessRequest(new PowerPlaySelectScreenUpdateStateFromActivityRequest());
        PartyGameIdleHelper.GoToIdle(zSystem);
    }
}
