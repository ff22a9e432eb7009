using ZephParty.Core.Hub;

namespace ZephParty.Link;

/// <summary>Sends the device's information to the console.</summary>
public sealed class ConsoleConnectivitySendDeviceInfoDirectCommandRequest : ConsoleConnectivityDirectCommandRequest
{
    public override void PerformProcessorHandshake(ConsoleConnectivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
