using ZephParty.Core.Hub;

namespace ZephParty.Debug.Overlays;

/// <summary>Seam: shows a battery level on the battery display overlay and resets the query timer.</summary>
public sealed class UpdateBatteryDisplayValueRequest : DebugRequest
{
    public UpdateBatteryDisplayValueRequest(float zLevel, eBatteryChargeState zChargeState)
    {
        Level = zLevel;
        ChargeState = zChargeState;
    }

    public float Level { get; }
    public eBatteryChargeState ChargeState { get; }

    public override void PerformProcessorHandshake(DebugRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
