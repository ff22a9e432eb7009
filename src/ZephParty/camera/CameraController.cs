using ZephParty.Core.State;
using ZephParty.Engine.Scenes;

namespace ZephParty.Camera;

/// <summary>Made by the hub when the scene is created; its constructor touches no state.</summary>
public class CameraController
{
    private static IWritableCameraState? Writable => StateManager.Instance?.AppState.WritableCameraState;

    /// <summary>Sets the effect when it differs and marks the camera as interacted with.</summary>
    public void ChooseCameraEffect(eCameraEffect zEffect)
    {
        var state = Writable;
        if (state == null || state.CurrentCameraEffect == zEffect) return;
        state.CurrentCameraEffect = zEffect;
        state.TimeOfLastCameraInteraction = EngineWorld.Current?.Time.Time ?? 0f;
    }

    public void SetCameraIntent(eCameraIntent zIntent)
    {
        var state = Writable;
        if (state != null && state.CameraIntent != zIntent) state.CameraIntent = zIntent;
    }

    /// <summary>Switches the playing camera to that direction. There is no camera to switch until the camera
    /// feature arrives.</summary>
    public void ChooseCameraSource(eCameraFacingDirection zDirection) { }

    public void ChangeCameraAvailability(eCameraAvailability zAvailability)
    {
        var state = Writable;
        if (state == null) return;
        state.CameraAvailability = zAvailability;
        state.TimeOfLastCameraInteraction = EngineWorld.Current?.Time.Time ?? 0f;
    }

    public void ChangeShutdownSetting(eCameraShutdownSetting zSetting)
    {
        var state = Writable;
        if (state == null) return;
        state.ShutdownSetting = zSetting;
        state.TimeOfLastCameraInteraction = EngineWorld.Current?.Time.Time ?? 0f;
    }
}
