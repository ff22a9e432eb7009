/*
 * Adds the console link's popups to the overlay input handler. Each HandleEvent overload answers
 * an event by handing it the private handler for that popup, and the event then calls that handler
 * with its own concrete type.
 */
using ZephParty.Core.Hub;
using ZephParty.Link.Screens;

namespace ZephParty.Gui.Framework;

// The console link's popups.
public partial class GuiOverlayInputHandler
{
    private readonly ConnectionWarningPopupOverlayInputHandler connectionWarningPopupOverlayInputHandler = new();
    private readonly DisconnectedPopupOverlayInputHandler disconnectedPopupOverlayInputHandler = new();

    /// <summary>
    /// Both handlers send requests through the system interface, so a new popup handler has to be
    /// given the reference here too.
    /// </summary>
    partial void PassOnLinkReference(IInputHandlerEventProcessorProvider zReference)
    {
        connectionWarningPopupOverlayInputHandler.SetSystemInterfaceReference(zReference);
        disconnectedPopupOverlayInputHandler.SetSystemInterfaceReference(zReference);
    }

    public void HandleEvent(ConnectionWarningPopupOverlayUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(connectionWarningPopupOverlayInputHandler);

    public void HandleEvent(DisconnectedPopupUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(disconnectedPopupOverlayInputHandler);
}
