using ZephParty.Gui.Framework;

namespace ZephParty.Link.Screens;

/// <summary>The connection warning: the panel of the current warning type, over a dimmed screen.</summary>
public class ConnectionWarningPopupOverlayView : GuiTransitioningOverlayView<ConnectionWarningPopupOverlayState>
{
    public ConnectionWarningPopupViewContainerTabMo popup = new();

    public override eGuiOverlayType OverlayType => eGuiOverlayType.CONNECTION_WARNING;

    public override bool IsBlockingInteractionBelow => ObtainState() != null;

    protected override void RefreshView(ConnectionWarningPopupOverlayState zState)
    {
        base.RefreshView(zState);
        popup.Value?.RefreshView(zState.PopupType);
    }
}
