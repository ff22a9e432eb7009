/*
 * Triggers the profile send in the game flow processor, carrying no profile data itself.
 */
namespace ZephParty.Party.Requests;

public class PartyGameProfileSendToServerRequest : PartyGameFlowRequest
{
    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
