/*
 * Carries name, portrait id and avatar, all set once at construction. It holds no player id, so
 * the event alone does not tell a handler which player it concerns; the handshake passes it to
 * HandleEvent.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Party.Handlers;

/// <summary>The profile the console kept for this rejoining player.</summary>
public sealed class PlayerUpdateProfileDataEventArgs : ConsoleConnectivityEventArgs
{
    public string PlayerName { get; }
    public string PortraitId { get; }
    public string Avatar { get; }

    public PlayerUpdateProfileDataEventArgs(string zPlayerName, string zPortraitId, string zAvatar)
    {
        PlayerName = zPlayerName;
        PortraitId = zPortraitId;
        Avatar = zAvatar;
    }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zEventProcessor) => zEventProcessor.HandleEvent(this);
}
