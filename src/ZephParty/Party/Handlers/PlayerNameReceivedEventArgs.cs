/*
 * Carries a player id and the name received for it, both fixed at construction. The handshake
 * passes the event itself, so the compiler binds HandleEvent by this concrete type.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Party.Handlers;

/// <summary>The console's display name for a player.</summary>
public sealed class PlayerNameReceivedEventArgs : ConsoleConnectivityEventArgs
{
    public int PlayerId { get; }
    public string PlayerName { get; }

    public PlayerNameReceivedEventArgs(int zPlayerId, string zPlayerName)
    {
        PlayerId = zPlayerId;
        PlayerName = zPlayerName;
    }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zEventProcessor) => zEventProcessor.HandleEvent(this);
}
