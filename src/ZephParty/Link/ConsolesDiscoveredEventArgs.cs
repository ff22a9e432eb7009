/*
 * Carries the discovered consoles to an input handler; the handshake calls back with the concrete
 * type, so the handler's overload for this event is chosen without a cast.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Link;

/// <summary>The consoles seen on the network changed.</summary>
public sealed class ConsolesDiscoveredEventArgs : ConsoleConnectivityEventArgs
{
    public ConsolesDiscoveredEventArgs(IReadOnlyList<AvailableConsole> zAvailableConsoles) => AvailableConsoles = zAvailableConsoles;

    public IReadOnlyList<AvailableConsole> AvailableConsoles { get; }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zEventProcessor) => zEventProcessor.HandleEvent(this);
}
