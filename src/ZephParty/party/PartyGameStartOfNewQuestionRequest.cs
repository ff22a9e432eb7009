/*
 * Holds no question data; its type alone selects the flow processor's overload.
 */
namespace ZephParty.Party;

public class PartyGameStartOfNewQuestionRequest : PartyGameFlowRequest
{
    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
