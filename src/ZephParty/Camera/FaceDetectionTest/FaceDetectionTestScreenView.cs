using ZephParty.Gui.Framework;

namespace ZephParty.Camera.FaceDetectionTest;

/// <summary>The face detection test screen: the live feed under the prop buttons and the camera buttons.</summary>
public class FaceDetectionTestScreenView : GuiTransitioningScreenView<FaceDetectionTestScreenState>
{
    public CameraFeedDisplayView? feedDisplay;

    public override eGuiScreenType ScreenType => eGuiScreenType.FACE_DETECTION_TEST;

    protected override void PerformRefreshScreen(FaceDetectionTestScreenState zState)
    {
        base.PerformRefreshScreen(zState);
        feedDisplay?.RefreshView(Core.State.StateManager.Instance?.AppState.CameraState.CurrentCameraEffect ?? eCameraEffect.NONE);
    }
}
