/*
 * Carries a permission type to the processor; the handshake passes this concrete type, so overload
 * resolution picks the ProcessRequest that asks the device permissions plug-in for it.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Shell.Devices;

/// <summary>Shows the system's permission popup for one permission.</summary>
public sealed class OpenSystemPermissionPopupRequest : PermissionsRequest
{
    public OpenSystemPermissionPopupRequest(eAppPermissionType zType) => Type = zType;

    public eAppPermissionType Type { get; }

    public override void PerformProcessorHandshake(PermissionsRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
