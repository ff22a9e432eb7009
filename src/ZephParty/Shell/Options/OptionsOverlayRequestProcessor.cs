/*
 * Maps each request type to a mode and has OptionsOverlayController set it. NONE matches no case
 * and changes nothing, and the controller ignores the change while the overlay does not exist.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Shell.Options;

public class OptionsOverlayRequestProcessor : RequestProcessor
{
    public void ProcessRequest(OptionsOverlayRequest zR)
    {
        var controller = SystemInterface.GuiController.Overlays.OptionsController;
        switch (zR.Type)
        {
            case OptionsOverlayRequest.eType.GO_TOP_BAR_ONLY:
                controller.ChangeMode(OptionsOverlayState.eMode.TOP_BAR_ONLY);
                break;
            case OptionsOverlayRequest.eType.GO_FULL_SCREEN:
                controller.ChangeMode(OptionsOverlayState.eMode.FULL_SCREEN);
                break;
        }
    }
}
