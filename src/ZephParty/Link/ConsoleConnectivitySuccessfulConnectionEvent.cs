/*
 * Adds no data of its own: its type alone selects the handler's reaction to an accepted join.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Link;

/// <summary>The console accepted the join.</summary>
public sealed class ConsoleConnectivitySuccessfulConnectionEvent : ConsoleConnectivityEventArgs
{
    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zEventProcessor) => zEventProcessor.HandleEvent(this);
}
