namespace ZephParty.Activities.PowerPlaySelect;

/// <summary>Copies the choice into the screen state, so the leaving screen still shows it.</summary>
public sealed class PowerPlaySelectScreenUpdateStateFromActivityRequest : PowerPlaySelectScreenRequest
{
    public override void PerformProcessorHandshake(PowerPlaySelectScreenRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
