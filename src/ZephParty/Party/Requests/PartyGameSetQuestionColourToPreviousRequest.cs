/*
 * Asks the game flow processor to restore the previous question colour, naming no colour itself.
 */
namespace ZephParty.Party.Requests;

public class PartyGameSetQuestionColourToPreviousRequest : PartyGameFlowRequest
{
    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
