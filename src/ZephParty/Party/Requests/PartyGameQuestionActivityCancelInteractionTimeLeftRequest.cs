/*
 * Reaches the question activity processor through the base class's sealed handshake, needing no
 * data beyond its type.
 */
namespace ZephParty.Party.Requests;

public class PartyGameQuestionActivityCancelInteractionTimeLeftRequest : PartyGameQuestionActivityRequest
{
    public override void PerformProcessorHandshake(PartyGameQuestionActivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
