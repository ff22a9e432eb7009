/*
 * Routes the fact overlay's requests to a processor of their own through the request's handshake.
 * That processor receives its system interface only in PassOnPartyReference, which has to come
 * before requests that use it.
 */
using ZephParty.Core.Hub;
using ZephParty.Party.Overlays;

namespace ZephParty.Gui.Framework;

// The party game's fact overlay's requests.
public partial class GuiOverlayRequestProcessor
{
    private readonly PartyGameFactOverlayRequestProcessor partyGameFactOverlayRequestProcessor = new();

    partial void PassOnPartyReference(IRequestProcessorControllerProvider zRequestProcessorInterface)
    {
        partyGameFactOverlayRequestProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
    }

    public void ProcessRequest(PartyGameFactOverlayRequest zR) => zR.PerformProcessorHandshake(partyGameFactOverlayRequestProcessor);
}
