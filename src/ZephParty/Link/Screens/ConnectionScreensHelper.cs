using ZephParty.Core.Hub;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Shell.Options;

namespace ZephParty.Link.Screens;

/// <summary>The connection screens' one way of changing screen.</summary>
public static class ConnectionScreensHelper
{
    public static void ChangeScreen(IInputHandlerEventProcessorProvider zSystemInterface, eGuiScreenType zScreenType, GuiScreenInitialConfiguration? zConfiguration,
        eGuiScreenTransitionType zOutro = eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType zIntro = eGuiScreenTransitionType.STANDARD_VANILLA)
    {
        zSystemInterface.ProcessRequest(new GuiChangeScreenRequest(zScreenType, zOutro, zIntro, zConfiguration, GuiChangeScreenRequest.eChangePriority.NORMAL, false));
        // A warning can open over the cog panel; the screen it leads to must not stay hidden under that panel.
        if (GuiController.TryCurrentAppGuiState()?.OverlayStateContainer.GetOverlayState(eGuiOverlayType.OPTIONS) is OptionsOverlayState { Mode: OptionsOverlayState.eMode.FULL_SCREEN })
            zSystemInterface.ProcessRequest(new OptionsOverlayRequest(OptionsOverlayRequest.eType.GO_TOP_BAR_ONLY));
    }
}
