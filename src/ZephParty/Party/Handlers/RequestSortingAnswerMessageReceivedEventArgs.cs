/*
 * Has no payload, so a handler learns only that the event occurred; the handshake passes it to
 * HandleEvent.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Party.Handlers;

/// <summary>The sorting time is over.</summary>
public sealed class RequestSortingAnswerMessageReceivedEventArgs : ConsoleConnectivityEventArgs
{
    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zEventProcessor) => zEventProcessor.HandleEvent(this);
}
