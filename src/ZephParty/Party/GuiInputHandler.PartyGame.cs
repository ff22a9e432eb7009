/*
 * Sends party game input events to one PartyGameInputHandler, which gets its event processor
 * provider through PassOnPartyGameReference and is reached by the event's own handshake.
 */
using ZephParty.Party;

namespace ZephParty.Core.Hub;

// The party game's own GUI events.
public partial class GuiInputHandler
{
    private readonly PartyGameInputHandler partyGameInputHandler = new();

    partial void PassOnPartyGameReference(IInputHandlerEventProcessorProvider zReference)
    {
        partyGameInputHandler.SetSystemInterfaceReference(zReference);
    }

    public void HandleEvent(PartyGameInputEventArgs zE) => zE.PerformInputHandlerHandshake(partyGameInputHandler);
}
