using PowerType = ZephParty.Party.Messages.PowerPlay.PowerType;

namespace ZephParty.PassPlay.Requests;

/// <summary>The active team spends one of its power plays on the other team's next question.</summary>
public sealed class PassPlaySetNextPowerplayRequest : PassPlayGameFlowRequest
{
    public PassPlaySetNextPowerplayRequest(PowerType zPowerPlay) => PowerPlay = zPowerPlay;

    public PowerType PowerPlay { get; set; }

    public override void PerformProcessorHandshake(PassPlayGameFlowRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
