/*
 * Registers four camera cheats at start. Time-out and facing swap go as requests through
 * CheatHub.Process, while on and off act directly on the hub's CameraController through Set. With
 * no state manager the swap does nothing, and with no controller neither do on and off.
 */
using ZephParty.Camera;
using ZephParty.Camera.Requests;
using ZephParty.Core.State;
using ZephParty.Debug.Tools;
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Cheats;

/// <summary>Camera controls: time-out, facing swap, forced on and off.</summary>
public class CheatCamera : Component
{
    protected override void Start()
    {
        StaticCheatObject.RegisterForCheat(CheatPaths.OVERLAYS_TIMEOUT_CAMERA, TimeoutCamera);
        StaticCheatObject.RegisterForCheat(CheatPaths.CAMERA_SWAP_FACING, SwapFacing);
        StaticCheatObject.RegisterForCheat(CheatPaths.CAMERA_TURN_ON, TurnOn);
        StaticCheatObject.RegisterForCheat(CheatPaths.CAMERA_TURN_OFF, TurnOff);
    }

    public void TimeoutCamera() => CheatHub.Process(new CameraShutdownTurnOffRequest());

    public void SwapFacing()
    {
        var state = StateManager.Instance?.AppState.CameraState;
        if (state == null) return;
        // Any direction other than FRONT_FACING switches to the front.
        CheatHub.Process(new CameraChangeFacingDirectionRequest(state.CurrentCameraDirection == eCameraFacingDirection.FRONT_FACING
            ? eCameraFacingDirection.REAR_FACING : eCameraFacingDirection.FRONT_FACING));
    }

    public void TurnOn() => Set(eCameraAvailability.STAY_ON, eCameraShutdownSetting.ON_CANNOT_TIMEOUT);

    public void TurnOff() => Set(eCameraAvailability.STAY_OFF, eCameraShutdownSetting.TURNED_OFF);

    /// <summary>
    /// Availability and shutdown setting change as a pair, so a camera told to stay on also gets
    /// the setting that cannot time out.
    /// </summary>
    private static void Set(eCameraAvailability zAvailability, eCameraShutdownSetting zSetting)
    {
        var camera = StateManager.FindHub()?.CameraController;
        if (camera == null) return;
        camera.ChangeCameraAvailability(zAvailability);
        camera.ChangeShutdownSetting(zSetting);
    }
}
