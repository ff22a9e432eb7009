/*
 * Tells the game flow processor to begin profile creation; the change-step request sends it before
 * retargeting the first stage.
 */
namespace ZephParty.Party.Requests;

public class PartyGameProfileCreationStartRequest : PartyGameFlowRequest
{
    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
