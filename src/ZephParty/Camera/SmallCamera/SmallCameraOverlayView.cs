/*
 * Draws the small camera from the app's camera state and the local player's portrait time.
 * BeforeFirstRefresh sets the starting panel positions and the capture baseline, so it has to run
 * before RefreshView. Each RefreshView then updates the panels and controls, works out whether a
 * photo or portrait is new, and passes that to the polaroid and the feed. Missing widgets are
 * skipped, and without a camera state the panels count as closed.
 */
using ZephParty.Core.State;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Layout;
using ZephParty.Party;

namespace ZephParty.Camera.SmallCamera;

/// <summary>
/// The small camera: two panels open while the camera's shutdown setting is on, a capture button, and the sliding
/// polaroid of the player's portrait, with a flash on each new photo.
/// </summary>
public class SmallCameraOverlayView : GuiTransitioningOverlayView<SmallCameraOverlayState>
{
    public SimpleTransitioningElementView? transitioningPanelA;
    public SimpleTransitioningElementView? transitioningPanelB;
    public SmallCameraOverlayFeedViewTabMo feed = new();
    public SmallCameraOverlayControlsViewTabMo controls = new();
    public SmallCameraOverlayPreviewViewTabMo preview = new();

    /// <summary>
    /// Engine time of the newest capture already handled; it starts at the current time so that
    /// older photos do not flash.
    /// </summary>
    private float timeToLookForCapturesSince;
    /// <summary>
    /// Starts at 0 and is not set in BeforeFirstRefresh, so a portrait with a positive download
    /// time counts as updated on the first in-game refresh.
    /// </summary>
    private float timeToLookForUpdatesSince;

    public override eGuiOverlayType OverlayType => eGuiOverlayType.SMALL_CAMERA;

    private static CameraState? Camera => StateManager.Instance?.AppState.CameraState;

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        timeToLookForCapturesSince = EngineWorld.Current?.Time.Time ?? 0f;
        bool open = Camera?.ShutdownStateIsOn ?? false;
        transitioningPanelA?.BeforeFirstRefresh(open);
        transitioningPanelB?.BeforeFirstRefresh(open);
        feed.Value?.BeforeFirstRefresh();
        var polaroid = preview.Value?.slidingPolaroid;
        if (polaroid != null)
        {
            polaroid.Intent = SmallCameraOverlayPreviewView.GetIntentByScreen();
            polaroid.ShowPreview();
        }
    }

    protected override void RefreshView(SmallCameraOverlayState zState)
    {
        base.RefreshView(zState);
        var camera = Camera;
        bool open = camera?.ShutdownStateIsOn ?? false;
        transitioningPanelA?.RefreshView(open);
        transitioningPanelB?.RefreshView(open);
        controls.Value?.RefreshView();
        bool newCapture = false;
        // With a baseline of 12, a capture at 11.5 is ignored; one at 13 is reported once, because
        // the baseline then becomes 13.
        if (camera != null && camera.TimeOfLastPhotoCapture > timeToLookForCapturesSince)
        {
            timeToLookForCapturesSince = camera.TimeOfLastPhotoCapture;
            newCapture = true;
        }
        bool updated = false;
        if (PartyStateEnquiries.IsInGame())
        {
            float downloaded = PartyStateObtainer.GetLocalPlayerState(false)?.PortraitDownloadedTime ?? 0f;
            if (downloaded > timeToLookForUpdatesSince)
            {
                timeToLookForUpdatesSince = downloaded;
                updated = true;
            }
        }
        var polaroid = preview.Value?.slidingPolaroid;
        // Either change restarts the polaroid, but only a new capture reaches the flash below.
        if (newCapture || updated) polaroid?.NewPreviewFeed();
        else polaroid?.ContinuePreviewFeed();
        feed.Value?.RefreshView(newCapture, camera?.CurrentCameraEffect ?? eCameraEffect.NONE);
    }
}
