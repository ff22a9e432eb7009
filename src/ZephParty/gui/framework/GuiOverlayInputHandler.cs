/*
 * Routes overlay events to the handler of the overlay they belong to. For user input, the overload
 * for an overlay's event base calls the event's handshake with that overlay's handler, and the
 * event then picks the handler's method for its own type. The two animation events are answered
 * here instead, by sending a request that GuiOverlayRequestProcessor carries out. The system
 * interface must be set before events arrive, because requests are sent through it.
 */
using ZephParty.Core.Hub;
using ZephParty.Link.Screens;
using ZephParty.Party.Screens;
using ZephParty.Shell;

namespace ZephParty.Gui.Framework;

/// <summary>Overlay events: the end of an overlay's intro or outro becomes a mark-complete request. The
/// overlays' own handlers join it with their features.</summary>
public class GuiOverlayInputHandler : InputHandler
{
    /// <summary>
    /// The handlers are created with this object but have no system interface yet;
    /// SetSystemInterfaceReference gives it to them.
    /// </summary>
    private readonly OptionsOverlayInputHandler optionsOverlayInputHandler = new();
    private readonly IntroSlidesOverlayInputHandler introSlidesOverlayInputHandler = new();
    private readonly BinaryPopupOverlayInputHandler binaryPopupOverlayInputHandler = new();
    private readonly UnaryPopupOverlayInputHandler unaryPopupOverlayInputHandler = new();
    private readonly NavigationBarOverlayInputHandler navigationBarOverlayInputHandler = new();
    private readonly PartyGameFactOverlayInputHandler partyGameFactOverlayInputHandler = new();
    private readonly ConnectionWarningPopupOverlayInputHandler connectionWarningPopupOverlayInputHandler = new();
    private readonly DisconnectedPopupOverlayInputHandler disconnectedPopupOverlayInputHandler = new();
    private readonly Camera.SmallCameraOverlayInputHandler smallCameraOverlayInputHandler = new();

    /// <summary>
    /// The overload is chosen at compile time from the event's static type, so a new overlay event
    /// family needs an overload of its own here as well as a handler.
    /// </summary>
    public void HandleEvent(OptionsOverlayInputEventArgs zE) => zE.PerformInputHandlerHandshake(optionsOverlayInputHandler);

    public void HandleEvent(IntroSlidesOverlayUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(introSlidesOverlayInputHandler);

    /// <summary>
    /// Passes the reference to the nine overlay handlers as well as the base class. A handler added
    /// as a field but left out here would not receive the interface from this object.
    /// </summary>
    public override void SetSystemInterfaceReference(IInputHandlerEventProcessorProvider zReference)
    {
        base.SetSystemInterfaceReference(zReference);
        optionsOverlayInputHandler.SetSystemInterfaceReference(zReference);
        introSlidesOverlayInputHandler.SetSystemInterfaceReference(zReference);
        binaryPopupOverlayInputHandler.SetSystemInterfaceReference(zReference);
        unaryPopupOverlayInputHandler.SetSystemInterfaceReference(zReference);
        navigationBarOverlayInputHandler.SetSystemInterfaceReference(zReference);
        partyGameFactOverlayInputHandler.SetSystemInterfaceReference(zReference);
        connectionWarningPopupOverlayInputHandler.SetSystemInterfaceReference(zReference);
        disconnectedPopupOverlayInputHandler.SetSystemInterfaceReference(zReference);
        smallCameraOverlayInputHandler.SetSystemInterfaceReference(zReference);
    }

    public void HandleEvent(Camera.SmallCameraOverlayUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(smallCameraOverlayInputHandler);

    public void HandleEvent(BinaryPopupOverlayUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(binaryPopupOverlayInputHandler);

    public void HandleEvent(UnaryPopupOverlayUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(unaryPopupOverlayInputHandler);

    public void HandleEvent(NavigationBarOverlayUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(navigationBarOverlayInputHandler);

    public void HandleEvent(PartyGameFactOverlayUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(partyGameFactOverlayInputHandler);

    public void HandleEvent(ConnectionWarningPopupOverlayUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(connectionWarningPopupOverlayInputHandler);

    public void HandleEvent(DisconnectedPopupUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(disconnectedPopupOverlayInputHandler);

    /// <summary>
    /// An ended intro is reported as transition type IN and an ended outro as OUT. The overlay type
    /// travels along, since several overlays can be in transition and the request must name the one
    /// that finished.
    /// </summary>
    public void HandleEvent(GuiOverlayFinishedIntroEventArgs zE)
        => SystemInterface.ProcessRequest(new MarkGuiOverlayTransitionCompleteRequest(zE.OverlayType, eTransitionType.IN));

    public void HandleEvent(GuiOverlayFinishedOutroEventArgs zE)
        => SystemInterface.ProcessRequest(new MarkGuiOverlayTransitionCompleteRequest(zE.OverlayType, eTransitionType.OUT));
}
