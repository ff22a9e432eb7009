using ZephParty.PassPlay.Pass;

namespace ZephParty.PassPlay.Requests;

/// <summary>Advances the pass screen's timer; kept and reset by its sender every frame.</summary>
public sealed class PassPlayPassUpdateTimerRequest : PassPlayPassScreenRequest
{
    public PassPlayPassUpdateTimerRequest(float zDeltaTime) => DeltaTime = zDeltaTime;

    public float DeltaTime { get; set; }

    public override void PerformProcessorHandshake(PassPlayPassScreenRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
