/*
 * Marks a new question for the game flow processor, without carrying question data.
 */
namespace ZephParty.Party.Requests;

public class PartyGameStartOfNewQuestionRequest : PartyGameFlowRequest
{
    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
