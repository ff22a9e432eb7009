/*
 * Carries the wanted scroll mode to the request processor, whose matching overload is reached
 * through the handshake.
 */
namespace ZephParty.Party.Overlays;

public class PartyGameFactOverlaySetModeRequest : PartyGameFactOverlayRequest
{
    public PartyGameFactOverlaySetModeRequest(ePartyGameFactMode zMode) => Mode = zMode;

    public ePartyGameFactMode Mode { get; }

    public override void PerformProcessorHandshake(PartyGameFactOverlayRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
