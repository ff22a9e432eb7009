/*
 * Routes linking-screen input events to one handler: the event receives it and calls it back
 * through its handshake. PassOnLinkingReference gives the handler its event processor and belongs
 * before the first event.
 */
using ZephParty.Activities.Link;
using ZephParty.Core.Hub;

namespace ZephParty.Gui.Framework;

// The linking screen's input.
public partial class GuiScreenInputHandler
{
    private readonly LinkingScreenInputHandler linkingScreenInputHandler = new();

    partial void PassOnLinkingReference(IInputHandlerEventProcessorProvider zReference)
    {
        linkingScreenInputHandler.SetSystemInterfaceReference(zReference);
    }

    public void HandleEvent(LinkingScreenUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(linkingScreenInputHandler);
}
