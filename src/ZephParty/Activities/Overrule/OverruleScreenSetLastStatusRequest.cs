namespace ZephParty.Activities.Overrule;

/// <summary>The status when the window closed; only the first one counts.</summary>
public sealed class OverruleScreenSetLastStatusRequest : OverruleScreenRequest
{
    public OverruleScreenSetLastStatusRequest(eOverruleStatus zStatus) => Status = zStatus;

    public eOverruleStatus Status { get; }

    public override void PerformProcessorHandshake(OverruleScreenRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
