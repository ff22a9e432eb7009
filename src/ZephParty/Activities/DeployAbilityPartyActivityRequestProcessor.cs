/*
 * Unpacks each power play request and passes its values to one controller method. There is no
 * activity check at this level: the controller itself finds the running game and ignores the call
 * when no power play choice is on. The overload is picked by the request's type, so a new kind of
 * request needs its own ProcessRequest here.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Activities;

/// <summary>Hands power play choice requests to the party game's power play choice controller.</summary>
public class DeployAbilityPartyActivityRequestProcessor : RequestProcessor
{
    /// <summary>
    /// Resolved on every request through SystemInterface, which therefore has to be set before the
    /// first one arrives.
    /// </summary>
    private DeployAbilityPartyActivityController DeployAbility => SystemInterface.PartyController.Game.Activity.DeployAbility;

    public void ProcessRequest(PartyGameSetFinaleRequest zR) => DeployAbility.SetFinale(zR.IsFinale);

    public void ProcessRequest(PartyGameSetAbilityDeploySlotContentsRequest zR) => DeployAbility.SetAbilitySlotContents(zR);

    public void ProcessRequest(PartyGameSetAbilityDeployAvailableTargetsRequest zR) => DeployAbility.SetAvailableTargets(zR.Targets);

    public void ProcessRequest(PartyGameSetAbilityIndexRequest zR) => DeployAbility.SetAbilityDeployChoice(zR.AbilityIndex);

    public void ProcessRequest(PartyGameSetAbilityTargetRequest zR) => DeployAbility.AddAbilityDeployTarget(zR.TargetIndex);

    public void ProcessRequest(PartyGameRemoveAbilityTargetRequest zR) => DeployAbility.RemoveAbilityDeployTarget(zR.TargetIndex);

    public void ProcessRequest(PartyGameClearAbilityTargetsRequest zR) => DeployAbility.ClearAbilityDeployTargets();
}
