/*
 * Sends the display requests for one tick, using the overlay state to decide which are needed. The
 * frame rate goes out only while its overlay exists. The battery timer request goes out on every
 * tick, and a battery display request follows it only when the overlay exists and the timer has
 * passed the query period.
 */
using ZephParty.Core.App;
using ZephParty.Debug;
using ZephParty.Debug.Overlays;
using ZephParty.Gui.Framework;

namespace ZephParty.Core.Hub;

// The frame rate and battery displays' per-frame requests.
public partial class TickInputHandler
{
    // Created once per run and reset in place every frame.
    private static readonly UpdateBatteryTimerRequest updateBatteryTimerRequest = new();
    /// <summary>
    /// Shared by all ticks: the next Reset overwrites the value, so a handler must read it while
    /// processing and not keep the object.
    /// </summary>
    private static readonly UpdateFramerateDisplayValueRequest updateFramerateDisplayValueRequest = new(0f);

    partial void TickDisplays(TickUpdateEventArgs zE)
    {
        var appState = AppState;
        var overlays = appState.GuiState.OverlayStateContainer;
        if (overlays.DoesOverlayStateExist(eGuiOverlayType.FRAMERATE_DISPLAY))
        {
            // Frames per second from the tick's length: 0.02 seconds gives 50.
            updateFramerateDisplayValueRequest.Reset(1f / zE.DeltaTime);
            SystemInterface.ProcessRequest(updateFramerateDisplayValueRequest);
        }

        SystemInterface.ProcessRequest(updateBatteryTimerRequest);
        if (overlays.DoesOverlayStateExist(eGuiOverlayType.BATTERY_DISPLAY)
            && appState.DebugAppState.BatteryQueryTimer > DebugAppState.BATTERY_QUERY_PERIOD)
            SystemInterface.ProcessRequest(new UpdateBatteryDisplayValueRequest(0f, eBatteryChargeState.UNDEFINED));
    }
}
