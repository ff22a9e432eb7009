using ZephParty.Core.Hub;

namespace ZephParty.Shell.Devices;

/// <summary>Asks for one permission even where the app does not insist on it.</summary>
public sealed class EnsureDevicePermissionRequest : PermissionsRequest
{
    public EnsureDevicePermissionRequest(eAppPermissionType zType) => Type = zType;

    public eAppPermissionType Type { get; }

    public override void PerformProcessorHandshake(PermissionsRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
