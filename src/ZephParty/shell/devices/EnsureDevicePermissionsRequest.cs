using ZephParty.Core.Hub;

namespace ZephParty.Shell.Devices;

/// <summary>Starts the camera permission flow again. Seam: carried out by the permissions worker's feature.</summary>
public sealed class EnsureDevicePermissionsRequest : PermissionsRequest
{
    public override void PerformProcessorHandshake(PermissionsRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
