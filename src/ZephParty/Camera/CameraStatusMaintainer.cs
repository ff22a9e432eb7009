using ZephParty.Core.State;
using ZephParty.Engine.Scenes;

namespace ZephParty.Camera;

/// <summary>Hands the camera state's facing and on/off to the device camera every frame.</summary>
public class CameraStatusMaintainer : Component
{
    protected override void Update()
    {
        base.Update();
        var webCam = WebCamManager.Instance;
        var state = StateManager.Instance?.AppState.CameraState;
        if (webCam == null || state == null) return;
        webCam.SetFacingDirection(state.CurrentCameraDirection);
        webCam.SetWebCamEnabled(state.CameraIsOn);
    }
}
