/*
 * Writes the overlay's label once per opening: BeforeFirstRefresh clears a flag, the first
 * RefreshView runs Setup, and later refreshes leave the text alone. Once is enough because the
 * state's status and name are fixed.
 */
using ZephParty.Core.Localisation;
using ZephParty.Gui.Framework;

namespace ZephParty.Link.Screens;

/// <summary>The note of a Wi-Fi change: the new network's name, no Wi-Fi, or a network without a readable name.</summary>
public class WifiConnectivityOverlayView : GuiTransitioningOverlayView<WifiConnectivityOverlayState>
{
    public SlottedDynamicLocalisedLabel? label;
    public string connectedStringId = "";
    public string miscConnectedStringId = "";
    public string disconnectedStringId = "";
    private bool set;

    public override eGuiOverlayType OverlayType => eGuiOverlayType.WIFI_CONNECTIVITY;

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        // Cleared here so that a view used again writes the label for its new state.
        set = false;
    }

    protected override void RefreshView(WifiConnectivityOverlayState zState)
    {
        base.RefreshView(zState);
        if (!set) Setup(zState);
    }

    public void Setup(WifiConnectivityOverlayState zState)
    {
        // Set before the null check, so a missing label is not tried again on later refreshes.
        set = true;
        if (label == null) return;
        label.SetText(zState.Status switch
        {
            eWifiConnectivityOverlayStatus.WIFI_SSID => connectedStringId,
            eWifiConnectivityOverlayStatus.WIFI_MISC => miscConnectedStringId,
            eWifiConnectivityOverlayStatus.DISCONNECTED => disconnectedStringId,
            _ => "",
        });
        // Slot 0 is filled for every status; the configurations built for DISCONNECTED and
        // WIFI_MISC leave the name empty.
        label.SetSlotContent(0, zState.SSID);
    }
}
