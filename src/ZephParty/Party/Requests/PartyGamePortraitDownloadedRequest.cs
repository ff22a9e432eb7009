/*
 * Signals the player details processor by type alone, with no portrait data attached.
 */
namespace ZephParty.Party.Requests;

public class PartyGamePortraitDownloadedRequest : PartyGameUpdatePlayerDetailsRequest
{
    public override void PerformProcessorHandshake(PartyGamePlayerDetailsRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
