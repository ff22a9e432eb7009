/*
 * Hands the input handler the phone's place in the game as one unit. The constructor copies its
 * six values unchecked into read-only properties, so whoever raises the event must supply usable
 * ones. GameStartedEventArgs is raised before it, so listeners can expect the start first.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Party.Handlers;

/// <summary>The phone's player id, slot and port offset, with the device's own unique id.</summary>
public sealed class PlayerJoinedGameEventArgs : ConsoleConnectivityEventArgs
{
    public int PlayerId { get; }
    public int SlotId { get; }
    public int UDPPortOffset { get; }
    public string PlayerUUID { get; }
    public string PlayerPLEXAID { get; }
    public string DisplayName { get; }

    public PlayerJoinedGameEventArgs(int zPlayerId, int zSlotId, int zUDPPortOffset, string zPlayerUUID, string zPlayerPLEXAID, string zDisplayName)
    {
        PlayerId = zPlayerId;
        SlotId = zSlotId;
        UDPPortOffset = zUDPPortOffset;
        PlayerUUID = zPlayerUUID;
        PlayerPLEXAID = zPlayerPLEXAID;
        DisplayName = zDisplayName;
    }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zEventProcessor) => zEventProcessor.HandleEvent(this);
}
