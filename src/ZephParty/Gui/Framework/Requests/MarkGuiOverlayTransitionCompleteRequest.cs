/*
 * Reports to the overlay request processor that a transition has ended; the direction travels
 * along because the overlay type alone does not tell an intro from an outro.
 */
namespace ZephParty.Gui.Framework.Requests;

public class MarkGuiOverlayTransitionCompleteRequest : GuiOverlayRequest
{
    public MarkGuiOverlayTransitionCompleteRequest(eGuiOverlayType zOverlayType, eTransitionType zTransitionType)
    {
        OverlayType = zOverlayType;
        TransitionType = zTransitionType;
    }

    public eGuiOverlayType OverlayType { get; set; }
    public eTransitionType TransitionType { get; set; }

    public override void PerformProcessorHandshake(GuiOverlayRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
