using ZephParty.Core.Hub;
using ZephParty.Gui.Framework.Events;
using ZephParty.Gui.Framework.Requests;

namespace ZephParty.Gui.Framework;

/// <summary>Overlay events: the end of an overlay's intro or outro becomes a mark-complete request. The
/// overlays' own handlers join it in their features' folders.</summary>
public partial class GuiOverlayInputHandler : InputHandler
{
    public override void SetSystemInterfaceReference(IInputHandlerEventProcessorProvider zReference)
    {
        base.SetSystemInterfaceReference(zReference);
        PassOnShellReference(zReference);
        PassOnPartyReference(zReference);
        PassOnLinkReference(zReference);
        PassOnCameraReference(zReference);
    }

    // Each part passes the interface on to the handlers it owns, in this order.
    partial void PassOnShellReference(IInputHandlerEventProcessorProvider zReference);
    partial void PassOnPartyReference(IInputHandlerEventProcessorProvider zReference);
    partial void PassOnLinkReference(IInputHandlerEventProcessorProvider zReference);
    partial void PassOnCameraReference(IInputHandlerEventProcessorProvider zReference);

    public void HandleEvent(GuiOverlayFinishedIntroEventArgs zE)
        => SystemInterface.ProcessRequest(new MarkGuiOverlayTransitionCompleteRequest(zE.OverlayType, eTransitionType.IN));

    public void HandleEvent(GuiOverlayFinishedOutroEventArgs zE)
        => SystemInterface.ProcessRequest(new MarkGuiOverlayTransitionCompleteRequest(zE.OverlayType, eTransitionType.OUT));
}
