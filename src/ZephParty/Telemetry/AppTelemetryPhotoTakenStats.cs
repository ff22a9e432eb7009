using ZephParty.Camera;

namespace ZephParty.Telemetry;

/// <summary>A photo-taken statistic; part of the telemetry vocabulary, nothing creates it yet.</summary>
public sealed class AppTelemetryPhotoTakenStats
{
    public AppTelemetryPhotoTakenStats(string zContext, eCameraEffect zEffectUsed)
    {
        Context = zContext;
        EffectUsed = zEffectUsed;
    }

    public string Context { get; }
    public eCameraEffect EffectUsed { get; }
}
