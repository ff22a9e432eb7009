using ZephParty.Core.Hub;

namespace ZephParty.Shell.Devices;

/// <summary>Opens the app's page in the system settings.</summary>
public sealed class OpenDevicePermissionsRequest : PermissionsRequest
{

    public override void PerformProcessorHandshake(PermissionsRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
