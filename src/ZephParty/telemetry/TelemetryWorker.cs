using ZephParty.Core.Infrastructure;

namespace ZephParty.Telemetry;

/// <summary>The single entry point for telemetry events. Seam: the telemetry feature sends them.</summary>
public class TelemetryWorker : SingletonBehaviour<TelemetryWorker>
{
    /// <summary>Sends the client-started event after its wait.</summary>
    public void SendClientStartedEvent() { }
}
