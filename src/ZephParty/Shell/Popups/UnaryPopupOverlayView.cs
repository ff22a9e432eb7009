/*
 * Passes the string ids in the overlay's state to the current device's dialogue on each refresh.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Shell.Popups;

/// <summary>The one-button popup: the message and button label its opener passed.</summary>
public class UnaryPopupOverlayView : GuiTransitioningOverlayView<UnaryPopupOverlayState>
{
    public UnaryPopupViewTabMo popupView = new();

    public override eGuiOverlayType OverlayType => eGuiOverlayType.UNARY_POPUP;

    /// <summary>
    /// Stays true for as long as a state exists, which includes the outro.
    /// </summary>
    public override bool IsBlockingInteractionBelow => ObtainState() != null;

    protected override void RefreshView(UnaryPopupOverlayState zState)
    {
        base.RefreshView(zState);
        popupView.Value?.RefreshView(zState.MessageStringId, zState.ButtonLabelStringId);
    }
}
