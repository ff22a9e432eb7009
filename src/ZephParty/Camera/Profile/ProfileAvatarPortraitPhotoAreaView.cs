/*
 * Drives the photo side of the avatar screen from the camera state and the sub-stage. Each refresh
 * turns the stage into a panel mode, tells the feed area whether a photo was taken since the last
 * look, and passes the mode on to the buttons.
 */
using ZephParty.Core.State;
using ZephParty.Engine.Scenes;
using ZephParty.Party;

namespace ZephParty.Camera.Profile;

/// <summary>The photo half of the avatar screen: the feed or portrait, and the buttons under it.</summary>
public class ProfileAvatarPortraitPhotoAreaView : Component
{
    public ProfilePortraitPhotoMainFeedAreaView? mainFeedArea;
    public ProfileAvatarPortraitBottomPanelView? bottomPanelArea;
    public CameraFeedDisplayView? feedDisplay;

    private float timeToLookForCapturesSince;

    private static CameraState? Camera => StateManager.Instance?.AppState.CameraState;

    public void BeforeFirstRefresh(eProfileAvatarScreenStage zStage)
    {
        // Starts from the last capture already made, so a photo older than the screen does not
        // count as new.
        timeToLookForCapturesSince = Camera?.TimeOfLastPhotoCapture ?? float.MinValue;
        var mode = ProfilePortraitPhotoPanelView.CheckMode(zStage);
        mainFeedArea?.BeforeFirstRefresh(mode);
        bottomPanelArea?.BeforeFirstRefresh(mode);
    }

    public void RefreshView(eProfileAvatarScreenStage zStage, PartyAvatarSelectionState zSelection, bool zIsSelectSequenceRunning)
    {
        float captured = Camera?.TimeOfLastPhotoCapture ?? float.MinValue;
        bool newCapture = captured > timeToLookForCapturesSince;
        // Moving the mark on makes each capture count as new for one refresh only.
        if (newCapture) timeToLookForCapturesSince = captured;
        var mode = ProfilePortraitPhotoPanelView.CheckMode(zStage);
        mainFeedArea?.RefreshView(newCapture, mode);
        feedDisplay?.RefreshView(Camera?.CurrentCameraEffect ?? eCameraEffect.NONE);
        if (!zIsSelectSequenceRunning) bottomPanelArea?.RefreshView(mode, zSelection);
    }
}
