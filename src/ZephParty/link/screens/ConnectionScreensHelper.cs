/*
 * Wraps a screen change in one GuiChangeScreenRequest and hands it to the given system interface,
 * so calls made through here share NORMAL priority.
 */
using ZephParty.Core.Hub;
using ZephParty.Gui.Framework;

namespace ZephParty.Link.Screens;

/// <summary>The connection screens' one way of changing screen.</summary>
public static class ConnectionScreensHelper
{
    /// <summary>
    /// Outro comes before intro, and both have the same type, so swapped arguments would still
    /// compile.
    /// </summary>
    public static void ChangeScreen(IInputHandlerEventProcessorProvider zSystemInterface, eGuiScreenType zScreenType, GuiScreenInitialConfiguration? zConfiguration,
        eGuiScreenTransitionType zOutro = eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType zIntro = eGuiScreenTransitionType.STANDARD_VANILLA)
        => zSystemInterface.ProcessRequest(new GuiChangeScreenRequest(zScreenType, zOutro, zIntro, zConfiguration, GuiChangeScreenRequest.eChangePriority.NORMAL, false));
}
