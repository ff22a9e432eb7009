/*
 * Asks for the chosen targets to be emptied, and needs no data beyond its own type.
 */
namespace ZephParty.Activities;

/// <summary>Empties the choice's targets.</summary>
public sealed class PartyGameClearAbilityTargetsRequest : PartyGameDeployAbilityActivityRequest
{
    public override void PerformProcessorHandshake(DeployAbilityPartyActivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
