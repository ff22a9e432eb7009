/*
 * Asks the question activity processor to reset the interaction time; no new value travels with
 * it.
 */
namespace ZephParty.Party.Requests;

public class PartyGameQuestionActivityResetInteractionTimeLeftRequest : PartyGameQuestionActivityRequest
{
    public override void PerformProcessorHandshake(PartyGameQuestionActivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
