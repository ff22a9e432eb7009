/*
 * Signals a skipped profile to the game flow processor by its type alone.
 */
namespace ZephParty.Party.Requests;

public class PartyGameProfileSkipProfileRequest : PartyGameFlowRequest
{
    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
