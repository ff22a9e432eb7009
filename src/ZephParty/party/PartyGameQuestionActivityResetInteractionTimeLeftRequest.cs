/*
 * Has the question processor reset the interaction time left on the party game's activity; the
 * request brings no duration.
 */
namespace ZephParty.Party;

public class PartyGameQuestionActivityResetInteractionTimeLeftRequest : PartyGameQuestionActivityRequest
{
    public override void PerformProcessorHandshake(PartyGameQuestionActivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
