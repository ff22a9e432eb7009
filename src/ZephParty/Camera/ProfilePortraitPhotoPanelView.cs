/*
 * Plays one of two timelines according to the photo mode. CheckMode turns the avatar screen's
 * stage into a mode, BeforeFirstRefresh enters the first mode with its timeline already completed,
 * and RefreshView then either starts another timeline on a mode change or advances the running
 * one. Subclasses share currentMode and currentTimeline.
 */
using ZephParty.Camera.Profile;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Timelines;

namespace ZephParty.Camera;

/// <summary>Base of the avatar screen's two photo panels: a timeline per photo mode, started when the mode changes.</summary>
public class ProfilePortraitPhotoPanelView : Component
{
    public enum eMode
    {
        FEED_NO_PHOTO = 0,
        PHOTO_CONFIRM = 1,
        INVALID = 2,
    }

    public TimelineController? showCaptureTimeline;
    public TimelineController? showConfirmTimeline;

    protected eMode currentMode = eMode.INVALID;
    protected TimelineController? currentTimeline;

    public eMode CurrentMode => currentMode;
    public TimelineController? CurrentTimeline => currentTimeline;

    /// <summary>
    /// The INVALID stage falls through to FEED_NO_PHOTO; AVATAR_SELECTION is the stage that gives
    /// the INVALID mode, which has no timeline.
    /// </summary>
    public static eMode CheckMode(eProfileAvatarScreenStage zStage) => zStage switch
    {
        eProfileAvatarScreenStage.CONFIRM => eMode.PHOTO_CONFIRM,
        eProfileAvatarScreenStage.AVATAR_SELECTION => eMode.INVALID,
        _ => eMode.FEED_NO_PHOTO,
    };

    public virtual void BeforeFirstRefresh(eMode zMode)
    {
        currentMode = zMode;
        StartTimeline();
        currentTimeline?.ForceComplete();
    }

    public virtual void RefreshView(eMode zMode)
    {
        if (ShouldStartTimeline(zMode))
        {
            EndTimeline();
            // Must be stored before StartTimeline, which picks the timeline by it; it also keeps
            // the next refresh from starting the same timeline again.
            currentMode = zMode;
            StartTimeline();
            // The refresh that starts a timeline does not advance it; its first step comes with
            // the next refresh.
            return;
        }
        ContinueTimeline();
    }

    public virtual bool ShouldStartTimeline(eMode zMode) => zMode != currentMode;

    public virtual void StartTimeline()
    {
        currentTimeline = currentMode switch
        {
            eMode.FEED_NO_PHOTO => showCaptureTimeline,
            eMode.PHOTO_CONFIRM => showConfirmTimeline,
            _ => null,
        };
        // An INVALID mode or an unassigned timeline leaves null here, and the later steps then do
        // nothing.
        currentTimeline?.Initialise();
    }

    public virtual void ContinueTimeline() => currentTimeline?.UpdateTransition();

    public void EndTimeline() => currentTimeline = null;
}
