using ZephParty.Shell.Devices;

namespace ZephParty.Core.Hub;

/// <summary>Family handler of <see cref="PermissionsEventArgs"/>: one <c>HandleEvent</c> overload per concrete event class.</summary>
public class PermissionsInputHandler : InputHandler
{
    public virtual void HandleEvent(PermissionRequestCompleteEvent zE)
        => SystemInterface.ProcessRequest(new TelemetryRecordPermissionResultRequest(zE.Type, zE.State));
}
