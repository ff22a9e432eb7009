/*
 * Carries no data; its type alone selects the processor overload that clears the local player's
 * portrait.
 */
namespace ZephParty.Party;

public class PartyGameClearPlayerPortraitRequest : PartyGameUpdatePlayerDetailsRequest
{
    public override void PerformProcessorHandshake(PartyGamePlayerDetailsRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
