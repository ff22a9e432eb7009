/*
 * Joins a new name to the player id it belongs to, and reaches the player details processor
 * through the base class's handshake.
 */
namespace ZephParty.Party.Requests;

public class PartyGameUpdatePlayerNameRequest : PartyGameUpdatePlayerDetailsRequest
{
    public PartyGameUpdatePlayerNameRequest(int zPlayerId, string zPlayerName)
    {
        PlayerId = zPlayerId;
        PlayerName = zPlayerName;
    }

    public int PlayerId { get; }

    public string PlayerName { get; }

    public override void PerformProcessorHandshake(PartyGamePlayerDetailsRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
