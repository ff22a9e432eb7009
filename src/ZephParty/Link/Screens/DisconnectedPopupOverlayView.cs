using ZephParty.Gui.Framework;

namespace ZephParty.Link.Screens;

/// <summary>The link was lost: help, reconnect or dismiss, over a dimmed screen.</summary>
public class DisconnectedPopupOverlayView : GuiTransitioningOverlayView<DisconnectedPopupOverlayState>
{
    public override eGuiOverlayType OverlayType => eGuiOverlayType.DISCONNECTED_POPUP;

    public override bool IsBlockingInteractionBelow => ObtainState() != null;
}
