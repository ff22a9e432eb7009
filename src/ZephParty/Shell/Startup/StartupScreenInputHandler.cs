/*
 * Turns the start screen's LEAVE event into an immediate change to the INITIAL screen and ignores
 * other types. The event itself calls HandleEvent through its PerformInputHandlerHandshake.
 */
using ZephParty.Core.Hub;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;

namespace ZephParty.Shell.Startup;

public class StartupScreenInputHandler : InputHandler
{
    public void HandleEvent(StartupScreenEventArgs zE)
    {
        if (zE.Type != StartupScreenEventArgs.eType.LEAVE) return;
        SystemInterface.ProcessRequest(new GuiChangeScreenRequest(eGuiScreenType.INITIAL, eGuiScreenTransitionType.STANDARD_VANILLA,
            eGuiScreenTransitionType.INITIAL_INTRO_FROM_STARTUP, null, GuiChangeScreenRequest.eChangePriority.IMMEDIATE, false));
    }
}
