using ZephParty.Core.Hub;

namespace ZephParty.Gui.Framework.Requests;

/// <summary>Back to the main menu with the standard transitions; the inner change goes straight to the
/// dispatcher, so the hub's observers see only this request.</summary>
public class GUIBackToInitialScreenRequest : WrappedRequest
{
    public override void Unpack(RequestProcessorSystem zSystem)
        => zSystem.ProcessRequest(new GuiChangeScreenRequest(eGuiScreenType.INITIAL, eGuiScreenTransitionType.STANDARD_VANILLA,
            eGuiScreenTransitionType.STANDARD_VANILLA, null, GuiChangeScreenRequest.eChangePriority.NORMAL, false));
}
