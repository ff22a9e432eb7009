namespace ZephParty.Activities;

/// <summary>The player chose the power play slot at this index.</summary>
public sealed class PartyGameSetAbilityIndexRequest : PartyGameDeployAbilityActivityRequest
{
    public PartyGameSetAbilityIndexRequest(int zAbilityIndex) => AbilityIndex = zAbilityIndex;

    public int AbilityIndex { get; }

    public override void PerformProcessorHandshake(DeployAbilityPartyActivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
