namespace ZephParty.Activities;

/// <summary>Marks the power play choice as the final round's.</summary>
public sealed class PartyGameSetFinaleRequest : PartyGameDeployAbilityActivityRequest
{
    public PartyGameSetFinaleRequest(bool zIsFinale)
    {
        IsFinale = zIsFinale;
    }

    public bool IsFinale { get; }

    public override void PerformProcessorHandshake(DeployAbilityPartyActivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
