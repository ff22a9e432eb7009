/*
 * Routes the input events of three link screens to the handler of each screen. An event enters
 * through the HandleEvent overload for its type and is then asked to perform its handshake with
 * that screen's handler. The handlers live as long as this object and share one event processor
 * provider.
 */
using ZephParty.Core.Hub;
using ZephParty.Link.Screens;

namespace ZephParty.Gui.Framework;

// The console link's screens' input.
public partial class GuiScreenInputHandler
{
    private readonly ChooseZoltScreenInputHandler chooseZoltScreenInputHandler = new();
    private readonly ConnectionHelpScreenInputHandler connectionHelpScreenInputHandler = new();
    private readonly ManualIpEntryScreenInputHandler manualIpEntryScreenInputHandler = new();

    /// <summary>
    /// Passes the provider to each handler; a handler added here needs its line too, or it is left
    /// without the reference.
    /// </summary>
    partial void PassOnLinkReference(IInputHandlerEventProcessorProvider zReference)
    {
        chooseZoltScreenInputHandler.SetSystemInterfaceReference(zReference);
        connectionHelpScreenInputHandler.SetSystemInterfaceReference(zReference);
        manualIpEntryScreenInputHandler.SetSystemInterfaceReference(zReference);
    }

    public void HandleEvent(ChooseZoltScreenUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(chooseZoltScreenInputHandler);

    public void HandleEvent(ConnectionHelpScreenUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(connectionHelpScreenInputHandler);

    public void HandleEvent(ManualIpEntryScreenUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(manualIpEntryScreenInputHandler);
}
