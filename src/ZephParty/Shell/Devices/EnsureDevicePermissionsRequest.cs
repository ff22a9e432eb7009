using ZephParty.Core.Hub;

namespace ZephParty.Shell.Devices;

/// <summary>The permissions warning popup was confirmed: go on to the system popup or the settings page.</summary>
public sealed class EnsureDevicePermissionsRequest : PermissionsRequest
{
    public override void PerformProcessorHandshake(PermissionsRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
