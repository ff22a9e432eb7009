using ZephParty.Core.Hub;

namespace ZephParty.Link;

/// <summary>Stores the consoles last seen on the network in the connectivity state.</summary>
public sealed class ConsolesDiscoveredUpdateRequest : ConsoleConnectivityRequest
{
    public ConsolesDiscoveredUpdateRequest(IReadOnlyList<AvailableConsole> zAvailableConsoles) => AvailableConsoles = zAvailableConsoles;

    public IReadOnlyList<AvailableConsole> AvailableConsoles { get; }

    public override void PerformProcessorHandshake(ConsoleConnectivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
