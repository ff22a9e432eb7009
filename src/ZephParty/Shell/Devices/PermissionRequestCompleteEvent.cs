/*
 * Carries a permission type and its resulting state to the input handler. The handshake passes the
 * concrete type, which selects the HandleEvent overload that by default forwards both values to
 * telemetry.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Shell.Devices;

/// <summary>A permission request ended with the given saved state.</summary>
public sealed class PermissionRequestCompleteEvent : PermissionsEventArgs
{
    public PermissionRequestCompleteEvent(eAppPermissionType zType, eAppPermissionState zState)
    {
        Type = zType;
        State = zState;
    }

    public eAppPermissionType Type { get; }
    public eAppPermissionState State { get; }

    public override void PerformInputHandlerHandshake(PermissionsInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
