/*
 * Turns each frame's tick into a fixed series of requests to the hub, then runs the tick monitors,
 * which also receive the start and focus events. Each request is fully processed before the next
 * line runs.
 */
using ZephParty.Camera;
using ZephParty.Core.App;
using ZephParty.Debug;
using ZephParty.Gui.Framework;

namespace ZephParty.Core.Hub;

/// <summary>Family handler of <see cref="TickEventArgs"/>: the fixed per-frame requests, then the tick monitors.</summary>
public class TickInputHandler : InputHandler
{
    // Created once per run and reset in place every frame.
    private static readonly CameraTickRequest cameraTickRequest = new(0f);
    private static readonly UpdateBatteryTimerRequest updateBatteryTimerRequest = new();
    /// <summary>
    /// Static and reused, so a request observer that keeps the reference will see its value change
    /// on a later frame.
    /// </summary>
    private static readonly UpdateFramerateDisplayValueRequest updateFramerateDisplayValueRequest = new(0f);

    private readonly TickMonitorManager monitorManager = new();

    public TickMonitorManager MonitorManager => monitorManager;

    public void HandleEvent(TickOnStartEventArgs zE) => monitorManager.OnStart(SystemInterface);

    public void HandleEvent(TickOnFocusEventArgs zE) => monitorManager.OnFocus(zE.Focus, SystemInterface);

    public void HandleEvent(TickUpdateEventArgs zE)
    {
        cameraTickRequest.Reset(zE.CurrentTime);
        SystemInterface.ProcessRequest(cameraTickRequest);

        var appState = AppState;
        var overlays = appState.GuiState.OverlayStateContainer;
        if (overlays.DoesOverlayStateExist(eGuiOverlayType.FRAMERATE_DISPLAY))
        {
            // Frames per second from the frame time: 0.02 seconds gives 50.
            updateFramerateDisplayValueRequest.Reset(1f / zE.DeltaTime);
            SystemInterface.ProcessRequest(updateFramerateDisplayValueRequest);
        }

        // Sent with or without the battery overlay, and before the timer is compared below.
        // Processing the display request restarts the timer, which spaces those requests by the
        // query period.
        SystemInterface.ProcessRequest(updateBatteryTimerRequest);
        if (overlays.DoesOverlayStateExist(eGuiOverlayType.BATTERY_DISPLAY)
            && appState.DebugAppState.BatteryQueryTimer > DebugAppState.BATTERY_QUERY_PERIOD)
            SystemInterface.ProcessRequest(new UpdateBatteryDisplayValueRequest(0f, eBatteryChargeState.UNDEFINED));

        // Last, so that monitors run after this frame's requests have taken effect.
        monitorManager.RunAll(zE.DeltaTime, zE.CurrentTime, SystemInterface);
    }
}
