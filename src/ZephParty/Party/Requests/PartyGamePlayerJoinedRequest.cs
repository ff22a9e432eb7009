/*
 * Carries the identity values to the player details processor, which is reached through the base
 * class's sealed handshake and then this override.
 */
namespace ZephParty.Party.Requests;

/// <summary>The console assigned this phone's player id and slot.</summary>
public class PartyGamePlayerJoinedRequest : PartyGameUpdatePlayerDetailsRequest
{
    /// <summary>
    /// Three ints and then three strings follow each other, so swapped arguments still compile;
    /// keep call sites in this order.
    /// </summary>
    public PartyGamePlayerJoinedRequest(int zPlayerId, int zSlotId, int zUDPPortOffset, string zPlayerUUID, string zPlayerPLEXAID, string zDisplayName)
    {
        PlayerId = zPlayerId;
        SlotId = zSlotId;
        UDPPortOffset = zUDPPortOffset;
        PlayerUUID = zPlayerUUID;
        PlayerPLEXAID = zPlayerPLEXAID;
        DisplayName = zDisplayName;
    }

    public int PlayerId { get; }

    public int SlotId { get; }

    public int UDPPortOffset { get; }

    public string PlayerUUID { get; }

    public string PlayerPLEXAID { get; }

    public string DisplayName { get; }

    public override void PerformProcessorHandshake(PartyGamePlayerDetailsRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
