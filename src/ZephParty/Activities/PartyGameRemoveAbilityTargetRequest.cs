namespace ZephParty.Activities;

/// <summary>Drops the first occurrence of a target slot index from the choice.</summary>
public sealed class PartyGameRemoveAbilityTargetRequest : PartyGameDeployAbilityActivityRequest
{
    public PartyGameRemoveAbilityTargetRequest(int zTargetIndex) => TargetIndex = zTargetIndex;

    public int TargetIndex { get; }

    public override void PerformProcessorHandshake(DeployAbilityPartyActivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
