using ZephParty.Gui.Framework;

namespace ZephParty.Debug.Overlays;

// Least state the overlay factory needs; the overlay's own feature completes it.
public class DebugNetworkDiagnosticsDisplayOverlayState : GuiOverlayState
{
    public DebugNetworkDiagnosticsDisplayOverlayState() : base(eGuiOverlayType.NETWORK_DIAGNOSTICS)
    {
    }
}
