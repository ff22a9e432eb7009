/*
 * Routes the input of the startup, main menu and legal info screens to their handlers, which
 * PassOnShellReference first supplies with the system interface.
 */
using ZephParty.Core.Hub;
using ZephParty.Shell.LegalInfo;
using ZephParty.Shell.MainMenu;
using ZephParty.Shell.Startup;

namespace ZephParty.Gui.Framework;

// The app shell's screens' input.
public partial class GuiScreenInputHandler
{
    private readonly StartupScreenInputHandler startupScreenInputHandler = new();
    private readonly MainMenuScreenInputHandler mainMenuScreenInputHandler = new();
    private readonly LegalInfoScreenInputHandler legalInfoScreenInputHandler = new();

    partial void PassOnShellReference(IInputHandlerEventProcessorProvider zReference)
    {
        startupScreenInputHandler.SetSystemInterfaceReference(zReference);
        mainMenuScreenInputHandler.SetSystemInterfaceReference(zReference);
        legalInfoScreenInputHandler.SetSystemInterfaceReference(zReference);
    }

    /// <summary>
    /// Startup events go straight to the handler, typed as StartupScreenEventArgs, while the two
    /// overloads below let the event call the handler back so that its concrete class picks the
    /// overload.
    /// </summary>
    public void HandleEvent(StartupScreenEventArgs zE) => startupScreenInputHandler.HandleEvent(zE);

    public void HandleEvent(MainMenuUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(mainMenuScreenInputHandler);

    public void HandleEvent(LegalInfoScreenUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(legalInfoScreenInputHandler);
}
