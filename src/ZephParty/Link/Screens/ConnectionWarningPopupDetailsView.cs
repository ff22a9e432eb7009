using ZephParty.Core.Localisation;
using ZephParty.Core.State;
using ZephParty.Gui.Framework;

namespace ZephParty.Link.Screens;

/// <summary>A warning panel that also names the overlay's details (the Wi-Fi network). The panel is reused from
/// one opening to the next, so it writes the details again whenever they differ from what it shows.</summary>
public class ConnectionWarningPopupDetailsView : ConnectionWarningPopupView
{
    public SlottedDynamicLocalisedLabel? detailsLabel;
    public bool detailsSet;
    private string? shownDetails;

    public override void RefreshView(eConnectionWarningPopupType zCurrentPopupType)
    {
        base.RefreshView(zCurrentPopupType);
        if (popupType != zCurrentPopupType) return;
        var state = StateManager.Instance?.AppState?.GuiState?.OverlayStateContainer.GetOverlayState(eGuiOverlayType.CONNECTION_WARNING) as ConnectionWarningPopupOverlayState;
        string details = state?.Details ?? "";
        if (detailsSet && string.Equals(details, shownDetails, StringComparison.Ordinal)) return;
        detailsSet = true;
        shownDetails = details;
        detailsLabel?.SetSlotContent(0, details);
    }
}
