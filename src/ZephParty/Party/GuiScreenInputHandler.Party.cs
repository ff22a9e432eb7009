/*
 * Passes the continue screen's input events to its handler by handshake, after
 * PassOnPartyReference has given that handler the provider it raises its work through.
 */
using ZephParty.Core.Hub;
using ZephParty.Party.Screens;

namespace ZephParty.Gui.Framework;

// The party game's screens' input.
public partial class GuiScreenInputHandler
{
    private readonly PartyContinueScreenInputHandler partyContinueScreenInputHandler = new();

    partial void PassOnPartyReference(IInputHandlerEventProcessorProvider zReference)
    {
        partyContinueScreenInputHandler.SetSystemInterfaceReference(zReference);
    }

    public void HandleEvent(PartyContinueScreenUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(partyContinueScreenInputHandler);
}
