/*
 * Receives each permissions request through its handshake and passes it on: popup and settings
 * requests to the device plug-in, ensure and cancel requests to the permissions worker, results to
 * telemetry. The overloads are virtual, so a subclass can replace a single route.
 */
using ZephParty.Shell.Devices;
using ZephParty.Telemetry;

namespace ZephParty.Core.Hub;

// The overloads of the hub's family processor, beside the feature they serve.
public partial class PermissionsRequestProcessor
{
    public virtual void ProcessRequest(OpenSystemPermissionPopupRequest zR) => DevicePermissionsPlugin.RequestPermission(zR.Type);

    public virtual void ProcessRequest(OpenDevicePermissionsRequest zR) => DevicePermissionsPlugin.OpenDeviceSettings();

    /// <summary>
    /// With no worker present the request is dropped silently, as in the other worker routes.
    /// </summary>
    public virtual void ProcessRequest(EnsureDevicePermissionsRequest zR) => SystemInterface.PermissionsWorker?.AppCriticalPermissionsPopupConfirmed();

    public virtual void ProcessRequest(EnsureDevicePermissionRequest zR) => SystemInterface.PermissionsWorker?.EnsurePermission(zR.Type);

    public virtual void ProcessRequest(CancelDevicePermissionRequest zR) => SystemInterface.PermissionsWorker?.AppPermissionPopupCancelled();

    public virtual void ProcessRequest(TelemetryRecordPermissionResultRequest zR)
        => TelemetryWorker.Instance?.SendPermissionRequestResultEvent(zR.Type, zR.State);
}
