using ZephParty.Core.Hub;
using ZephParty.Harness.Setup;

namespace ZephParty.Link;

/// <summary>Carries a standalone game's configuration to the link controller, which hands it to the in-app server.</summary>
public sealed class ConsoleConnectivityDebugConfigRequest : ConsoleConnectivityRequest
{
    public ConsoleConnectivityDebugConfigRequest(DebugConsoleConnectivityConfig zDebugConfig) => DebugConfig = zDebugConfig;

    public DebugConsoleConnectivityConfig DebugConfig { get; }

    public override void PerformProcessorHandshake(ConsoleConnectivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
