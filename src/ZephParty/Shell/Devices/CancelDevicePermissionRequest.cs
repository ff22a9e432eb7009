using ZephParty.Core.Hub;

namespace ZephParty.Shell.Devices;

/// <summary>Drops the permissions flow's queue.</summary>
public sealed class CancelDevicePermissionRequest : PermissionsRequest
{

    public override void PerformProcessorHandshake(PermissionsRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
