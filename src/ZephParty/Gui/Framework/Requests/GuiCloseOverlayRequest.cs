/*
 * Names an overlay to close by its type; an OverlayVisibilityMonitor sends it when its rule fails
 * while the overlay is open.
 */
namespace ZephParty.Gui.Framework.Requests;

public class GuiCloseOverlayRequest : GuiOverlayRequest
{
    public GuiCloseOverlayRequest(eGuiOverlayType zOverlayType)
    {
        OverlayType = zOverlayType;
    }

    public eGuiOverlayType OverlayType { get; set; }

    public override void PerformProcessorHandshake(GuiOverlayRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
