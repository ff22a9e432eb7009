/*
 * Has the question processor cancel the interaction time left on the party game's activity; it
 * carries no values.
 */
namespace ZephParty.Party;

public class PartyGameQuestionActivityCancelInteractionTimeLeftRequest : PartyGameQuestionActivityRequest
{
    public override void PerformProcessorHandshake(PartyGameQuestionActivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
