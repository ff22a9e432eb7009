/*
 * Pairs a permission with the state it ended in, both fixed at construction, and hands itself to
 * the processor so that the overload for this exact type runs.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Shell.Devices;

/// <summary>Reports how a permission request ended to telemetry.</summary>
public sealed class TelemetryRecordPermissionResultRequest : PermissionsRequest
{
    public TelemetryRecordPermissionResultRequest(eAppPermissionType zType, eAppPermissionState zState)
    {
        Type = zType;
        State = zState;
    }

    public eAppPermissionType Type { get; }
    public eAppPermissionState State { get; }

    public override void PerformProcessorHandshake(PermissionsRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
