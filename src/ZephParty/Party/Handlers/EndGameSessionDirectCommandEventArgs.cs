/*
 * Carries no data: the reaction depends on the type under which the event passes itself to
 * HandleEvent.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Party.Handlers;

/// <summary>The console ended the game session.</summary>
public sealed class EndGameSessionDirectCommandEventArgs : DirectCommandEventArgs
{
    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zEventProcessor) => zEventProcessor.HandleEvent(this);
}
