/*
 * Carries no data: the type itself is the signal, and the handshake binds HandleEvent by that
 * type.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Party.Handlers;

/// <summary>The category choosing time is over.</summary>
public sealed class RequestCategorySelectChoiceMessageReceivedEventArgs : ConsoleConnectivityEventArgs
{
    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zEventProcessor) => zEventProcessor.HandleEvent(this);
}
