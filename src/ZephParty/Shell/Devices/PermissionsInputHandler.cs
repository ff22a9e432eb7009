using ZephParty.Shell.Devices;

namespace ZephParty.Core.Hub;

// The overloads of the hub's family handler, beside the feature they serve.
public partial class PermissionsInputHandler
{
    public virtual void HandleEvent(PermissionRequestCompleteEvent zE)
        => SystemInterface.ProcessRequest(new TelemetryRecordPermissionResultRequest(zE.Type, zE.State));
}
