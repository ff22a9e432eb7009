using ZephParty.Core.State;
using ZephParty.Engine.Scenes;

namespace ZephParty.Camera;

/// <summary>Every frame: the device camera follows the camera state, the materials carry its feed, and the display
/// shows the current effect.</summary>
public class CameraFeedView : Component
{
    public CameraFeedDisplayView? mainFeedDisplayView;
    public CameraFeedMaterialView? materialView;

    protected override void Awake()
    {
        base.Awake();
        materialView ??= SceneObject.GetComponentInChildren<CameraFeedMaterialView>(true);
    }

    protected override void Update()
    {
        base.Update();
        var state = StateManager.Instance?.AppState.CameraState;
        if (state == null) return;
        var webCam = WebCamManager.Instance;
        webCam?.SetFacingDirection(state.CurrentCameraDirection);
        webCam?.SetWebCamEnabled(state.CameraIsOn);
        materialView?.RefreshView(state.CameraIsOn, state.CurrentCameraDirection);
        mainFeedDisplayView?.RefreshView(state.CurrentCameraEffect);
    }
}
