/*
 * Chooses the button panel's timeline from the mode being left and the mode being entered. A
 * change between two valid modes keeps the base class's choice, while one from or to INVALID uses
 * the timelines held here. BeforeFirstRefresh shows the end pose at once.
 */
using ZephParty.Gui.Timelines;
using ZephParty.Party;

namespace ZephParty.Camera.Profile;

/// <summary>The buttons under the selfie: in from nowhere after a choice, swapped between capture and confirm.</summary>
public class ProfileAvatarPortraitBottomPanelView : ProfilePortraitPhotoPanelView
{
    public TimelineController? showNoControlsTimeline;
    public TimelineController? showCaptureFromNoControlsTimeline;
    public TimelineController? showConfirmFromNoControlsTimeline;
    public ProfileAvatarPortraitCaptureControlsView? captureButtonView;

    private eMode previousMode = eMode.INVALID;

    public override void BeforeFirstRefresh(eMode zMode)
    {
        // INVALID makes StartTimeline choose from this class's timelines, and completing it skips
        // the animation.
        previousMode = eMode.INVALID;
        currentMode = zMode;
        StartTimeline();
        currentTimeline?.ForceComplete();
    }

    public void RefreshView(eMode zMode, PartyAvatarSelectionState zSelection)
    {
        // Taken before the base call, while currentMode is still the mode being left.
        if (zMode != currentMode) previousMode = currentMode;
        base.RefreshView(zMode);
        captureButtonView?.RefreshView(zSelection.HaveSelectedAnAvatar() && zSelection.IsSelectedAvatarLockedIn(), zMode);
    }

    public override void StartTimeline()
    {
        base.StartTimeline();
        // FEED_NO_PHOTO to PHOTO_CONFIRM returns here; INVALID to PHOTO_CONFIRM goes on to
        // showConfirmFromNoControlsTimeline.
        if (previousMode != eMode.INVALID && currentMode != eMode.INVALID) return;
        currentTimeline = currentMode switch
        {
            eMode.FEED_NO_PHOTO => showCaptureFromNoControlsTimeline,
            eMode.PHOTO_CONFIRM => showConfirmFromNoControlsTimeline,
            _ => showNoControlsTimeline,
        };
        currentTimeline?.Initialise();
    }

    public override void ContinueTimeline()
    {
        base.ContinueTimeline();
        if (currentTimeline != null && currentTimeline.Timeline.HasFinished) EndTimeline();
    }
}
