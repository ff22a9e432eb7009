/*
 * Routes the input events of five shell overlays to the handler that deals with each.
 * PassOnShellReference first gives the handlers the system interface through which they send
 * requests. After that, the event's declared type picks a HandleEvent overload here, and the event
 * is handed the matching handler to call back. That second call lets the concrete event class
 * choose the handler's own overload, so no type switch is needed here.
 */
using ZephParty.Core.Hub;
using ZephParty.Shell.IntroSlides;
using ZephParty.Shell.NavigationBar;
using ZephParty.Shell.Options;
using ZephParty.Shell.Popups;

namespace ZephParty.Gui.Framework;

// The app shell's overlays: options, intro slides, popups and the navigation bar.
public partial class GuiOverlayInputHandler
{
    private readonly OptionsOverlayInputHandler optionsOverlayInputHandler = new();
    private readonly IntroSlidesOverlayInputHandler introSlidesOverlayInputHandler = new();
    private readonly BinaryPopupOverlayInputHandler binaryPopupOverlayInputHandler = new();
    private readonly UnaryPopupOverlayInputHandler unaryPopupOverlayInputHandler = new();
    private readonly NavigationBarOverlayInputHandler navigationBarOverlayInputHandler = new();

    /// <summary>
    /// A handler added to this class needs its own line here too, or it has no system interface
    /// from this class when its first event arrives.
    /// </summary>
    partial void PassOnShellReference(IInputHandlerEventProcessorProvider zReference)
    {
        optionsOverlayInputHandler.SetSystemInterfaceReference(zReference);
        introSlidesOverlayInputHandler.SetSystemInterfaceReference(zReference);
        binaryPopupOverlayInputHandler.SetSystemInterfaceReference(zReference);
        unaryPopupOverlayInputHandler.SetSystemInterfaceReference(zReference);
        navigationBarOverlayInputHandler.SetSystemInterfaceReference(zReference);
    }

    public void HandleEvent(OptionsOverlayInputEventArgs zE) => zE.PerformInputHandlerHandshake(optionsOverlayInputHandler);

    public void HandleEvent(IntroSlidesOverlayUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(introSlidesOverlayInputHandler);

    public void HandleEvent(BinaryPopupOverlayUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(binaryPopupOverlayInputHandler);

    public void HandleEvent(UnaryPopupOverlayUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(unaryPopupOverlayInputHandler);

    public void HandleEvent(NavigationBarOverlayUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(navigationBarOverlayInputHandler);
}
