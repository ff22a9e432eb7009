using ZephParty.Core.Hub;

namespace ZephParty.Gui.Framework;

/// <summary>Overlay events: the end of an overlay's intro or outro becomes a mark-complete request. The
/// overlays' own handlers join it with their features.</summary>
public class GuiOverlayInputHandler : InputHandler
{
    public void HandleEvent(GuiOverlayFinishedIntroEventArgs zE)
        => SystemInterface.ProcessRequest(new MarkGuiOverlayTransitionCompleteRequest(zE.OverlayType, eTransitionType.IN));

    public void HandleEvent(GuiOverlayFinishedOutroEventArgs zE)
        => SystemInterface.ProcessRequest(new MarkGuiOverlayTransitionCompleteRequest(zE.OverlayType, eTransitionType.OUT));
}
