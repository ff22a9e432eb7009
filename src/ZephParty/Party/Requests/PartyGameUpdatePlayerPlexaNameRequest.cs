/*
 * Works like the player name request but is a separate type, so the player details processor can
 * treat the Plexa name on its own.
 */
namespace ZephParty.Party.Requests;

public class PartyGameUpdatePlayerPlexaNameRequest : PartyGameUpdatePlayerDetailsRequest
{
    public PartyGameUpdatePlayerPlexaNameRequest(int zPlayerId, string zPlayerPlexaName)
    {
        PlayerId = zPlayerId;
        PlayerPlexaName = zPlayerPlexaName;
    }

    public int PlayerId { get; }

    public string PlayerPlexaName { get; }

    public override void PerformProcessorHandshake(PartyGamePlayerDetailsRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
