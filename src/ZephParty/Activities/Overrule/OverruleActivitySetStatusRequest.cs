namespace ZephParty.Activities.Overrule;

/// <summary>Moves the player on in the overrule window; ATTEMPTING also marks the results as overruled.</summary>
public sealed class OverruleActivitySetStatusRequest : PartyGameOverruleActivityRequest
{
    public OverruleActivitySetStatusRequest(eOverruleStatus zStatus) => Status = zStatus;

    public eOverruleStatus Status { get; }

    public override void PerformProcessorHandshake(PartyGameOverruleActivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
