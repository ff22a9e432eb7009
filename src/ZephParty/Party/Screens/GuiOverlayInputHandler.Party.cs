/*
 * Routes the fact overlay's input events to a handler of their own through the event's handshake.
 * That handler receives its system interface only in PassOnPartyReference, which has to come
 * before events that use it.
 */
using ZephParty.Core.Hub;
using ZephParty.Party.Overlays;

namespace ZephParty.Gui.Framework;

// The party game's fact overlay.
public partial class GuiOverlayInputHandler
{
    private readonly PartyGameFactOverlayInputHandler partyGameFactOverlayInputHandler = new();

    partial void PassOnPartyReference(IInputHandlerEventProcessorProvider zReference)
    {
        partyGameFactOverlayInputHandler.SetSystemInterfaceReference(zReference);
    }

    public void HandleEvent(PartyGameFactOverlayUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(partyGameFactOverlayInputHandler);
}
