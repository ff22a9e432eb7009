using ZephParty.Core.Hub;

namespace ZephParty.Debug.Overlays;

/// <summary>Advances the battery query timer by the frame delta. One instance is sent every frame.</summary>
public sealed class UpdateBatteryTimerRequest : DebugRequest
{
    public override void PerformProcessorHandshake(DebugRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
