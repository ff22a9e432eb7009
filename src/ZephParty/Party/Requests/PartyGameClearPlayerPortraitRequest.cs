/*
 * Asks the player details processor to clear the portrait; it carries no data.
 */
namespace ZephParty.Party.Requests;

public class PartyGameClearPlayerPortraitRequest : PartyGameUpdatePlayerDetailsRequest
{
    public override void PerformProcessorHandshake(PartyGamePlayerDetailsRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
