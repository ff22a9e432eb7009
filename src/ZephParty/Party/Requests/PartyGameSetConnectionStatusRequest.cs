/*
 * Conveys a connection status to the game flow processor; the value is fixed at construction, so a
 * change needs a new request.
 */
using ZephParty.Party.Overlays;

namespace ZephParty.Party.Requests;

public class PartyGameSetConnectionStatusRequest : PartyGameFlowRequest
{
    public PartyGameSetConnectionStatusRequest(ePartyGameConnectionStatus zStatus)
    {
        Status = zStatus;
    }

    public ePartyGameConnectionStatus Status { get; }

    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
