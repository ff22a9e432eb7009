using ZephParty.Core.Hub;

namespace ZephParty.Party.Handlers;

/// <summary>The game ended; raised by the in-app game server.</summary>
public sealed class GameFinishedEventArgs : ConsoleConnectivityEventArgs
{
    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zEventProcessor) => zEventProcessor.HandleEvent(this);
}
