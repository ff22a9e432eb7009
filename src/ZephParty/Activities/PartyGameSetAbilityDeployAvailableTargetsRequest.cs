namespace ZephParty.Activities;

/// <summary>The players a power play may be played on, indexed by their slot in the game (a missing one is null).</summary>
public sealed class PartyGameSetAbilityDeployAvailableTargetsRequest : PartyGameDeployAbilityActivityRequest
{
    public PartyGameSetAbilityDeployAvailableTargetsRequest(IReadOnlyList<AbilityDeployTarget?> zTargets)
    {
        Targets = zTargets?.ToArray() ?? Array.Empty<AbilityDeployTarget?>();
    }

    public IReadOnlyList<AbilityDeployTarget?> Targets { get; }

    public override void PerformProcessorHandshake(DeployAbilityPartyActivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
