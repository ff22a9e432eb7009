/*
 * Takes an overlay type and an optional configuration to the overlay request processor; the base
 * class routes it there from the GUI processor, and the handshake here selects the overload.
 */
namespace ZephParty.Gui.Framework.Requests;

public class GuiForceOverlayInitialiseRequest : GuiOverlayRequest
{
    public GuiForceOverlayInitialiseRequest(eGuiOverlayType zOverlayType, GuiOverlayInitialConfiguration? zInitialConfiguration)
    {
        OverlayType = zOverlayType;
        InitialConfiguration = zInitialConfiguration;
    }

    public eGuiOverlayType OverlayType { get; set; }
    public GuiOverlayInitialConfiguration? InitialConfiguration { get; set; }

    public override void PerformProcessorHandshake(GuiOverlayRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
