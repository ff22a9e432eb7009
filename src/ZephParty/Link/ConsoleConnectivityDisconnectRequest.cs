using ZephParty.Core.Hub;

namespace ZephParty.Link;

/// <summary>Leaves the console game, politely (with a goodbye message) or at once.</summary>
public sealed class ConsoleConnectivityDisconnectRequest : ConsoleConnectivityRequest
{
    public ConsoleConnectivityDisconnectRequest(bool zDisconnectSelf)
    {
        DisconnectSelf = zDisconnectSelf;
    }

    public bool DisconnectSelf { get; }

    public override void PerformProcessorHandshake(ConsoleConnectivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
