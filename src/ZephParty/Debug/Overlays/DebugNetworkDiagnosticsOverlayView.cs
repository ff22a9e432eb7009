using ZephParty.Engine.Gui;
using ZephParty.Gui.Framework;

namespace ZephParty.Debug.Overlays;

/// <summary>Labels named for the console link's state; nothing feeds them in this build, so they keep the texts
/// they were built with.</summary>
public class DebugNetworkDiagnosticsOverlayView : GuiGenericOverlayView<DebugNetworkDiagnosticsDisplayOverlayState>
{
    public Label? wifiSSIDLabel, heartbeatTimerLabel, badConnectionTimerLabel, heartbeatEnabledLabel, inGameLabel, inSessionLabel,
        discoveryLabel, connectionStateLabel, connectionOriginLabel, serverStateLabel, discoveryStateLabel, jsonSendLabel,
        jsonReceiveLabel, discoveredZoltsLabel;

    public override eGuiOverlayType OverlayType => eGuiOverlayType.NETWORK_DIAGNOSTICS;

    public void RefreshFromSingleton() { }
}
