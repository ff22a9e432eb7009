/*
 * Maps the debug overlay types to their states, building a new state object on each call. A type
 * not listed in the switch gives null, which tells the caller that it is not a debug overlay.
 */
using ZephParty.Debug.Overlays;

namespace ZephParty.Gui.Framework;

// The debug tools' overlays.
public static partial class GuiOverlayStateFactory
{
    private static partial GuiOverlayState? BuildDebugOverlay(eGuiOverlayType zOverlayType, GuiOverlayInitialConfiguration? zInitialConfig)
    {
        switch (zOverlayType)
        {
            case eGuiOverlayType.FRAMERATE_DISPLAY: return new FramerateDisplayOverlayState();
            case eGuiOverlayType.DEBUG_BLOCKER: return new DebugBlockerOverlayState();
            case eGuiOverlayType.BATTERY_DISPLAY: return new BatteryDisplayOverlayState(" ");
            case eGuiOverlayType.NETWORK_DIAGNOSTICS: return new DebugNetworkDiagnosticsDisplayOverlayState();
            default: return null;
        }
    }
}
