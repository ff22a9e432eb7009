namespace ZephParty.Activities;

/// <summary>Adds a target slot index to the choice; the same one may be added again.</summary>
public sealed class PartyGameSetAbilityTargetRequest : PartyGameDeployAbilityActivityRequest
{
    public PartyGameSetAbilityTargetRequest(int zTargetIndex) => TargetIndex = zTargetIndex;

    public int TargetIndex { get; }

    public override void PerformProcessorHandshake(DeployAbilityPartyActivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
