using ZephParty.Core.Hub;

namespace ZephParty.Activities;

/// <summary>Hands power play choice requests to the party game's power play choice controller. Seam: the slot,
/// target and choice requests come with the power play select activity.</summary>
public class DeployAbilityPartyActivityRequestProcessor : RequestProcessor
{
    private DeployAbilityPartyActivityController DeployAbility => SystemInterface.PartyController.Game.Activity.DeployAbility;

    public void ProcessRequest(PartyGameSetFinaleRequest zR) => DeployAbility.SetFinale(zR.IsFinale);

    public void ProcessRequest(PartyGameSetAbilityDeploySlotContentsRequest zR) => DeployAbility.SetAbilitySlotContents(zR);

    public void ProcessRequest(PartyGameSetAbilityDeployAvailableTargetsRequest zR) => DeployAbility.SetAvailableTargets(zR.Targets);
}
