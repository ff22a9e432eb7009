/*
 * Holds no data about any overrule; its type is the whole signal that the handshake gives
 * HandleEvent.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Party.Handlers;

/// <summary>The overrule window closed.</summary>
public sealed class StopCategorySelectOverruleMessageReceivedEventArgs : ConsoleConnectivityEventArgs
{
    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zEventProcessor) => zEventProcessor.HandleEvent(this);
}
