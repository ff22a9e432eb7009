/*
 * Supplies the game id to the game flow processor, storing the string exactly as given, without
 * checks.
 */
namespace ZephParty.Party.Requests;

public class PartyGameSetGameIDRequest : PartyGameFlowRequest
{
    public PartyGameSetGameIDRequest(string zGameId)
    {
        GameId = zGameId;
    }

    public string GameId { get; }

    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
