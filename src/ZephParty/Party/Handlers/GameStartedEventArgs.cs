using ZephParty.Core.Hub;

namespace ZephParty.Party.Handlers;

/// <summary>The console gave the phone its place in a game; raised before <see cref="PlayerJoinedGameEventArgs"/>.</summary>
public sealed class GameStartedEventArgs : ConsoleConnectivityEventArgs
{
    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zEventProcessor) => zEventProcessor.HandleEvent(this);
}
