using ZephParty.Core.Hub;
using ZephParty.Harness.Setup;

namespace ZephParty.Link;

/// <summary>Hands the configuration of the next in-app game to the link, which builds the in-app server.</summary>
public sealed class ConsoleConnectivityDebugConfigRequest : ConsoleConnectivityRequest
{
    public ConsoleConnectivityDebugConfigRequest(DebugConsoleConnectivityConfig zConfig) { Config = zConfig; }

    public DebugConsoleConnectivityConfig Config { get; }

    public override void PerformProcessorHandshake(ConsoleConnectivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
