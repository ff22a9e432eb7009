/*
 * Plays one timeline when the avatar screen's sub-stage changes and remembers which one runs.
 * BeforeFirstRefresh must come first: it records the starting stage and jumps the timelines to
 * their end, so that opening the screen plays nothing. After that RefreshView starts a timeline on
 * a change and moves it on in the following calls until it has finished.
 */
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Timelines;

namespace ZephParty.Camera.Profile;

/// <summary>The avatar screen's stage sequences: one runs each time the sub-stage changes.</summary>
public class ProfileAvatarPortraitSequencesContainer : Component
{
    public TimelineController? avatarSelectedSequence;
    public TimelineController? avatarDeselectedSequence;
    public TimelineController? photoTakenSequence;
    public TimelineController? photoCancelledSequence;

    private eProfileAvatarScreenStage currentStage = eProfileAvatarScreenStage.INVALID;
    private TimelineController? currentTimeline;

    public eProfileAvatarScreenStage CurrentStage => currentStage;
    public TimelineController? CurrentTimeline => currentTimeline;

    /// <summary>
    /// True from the refresh that starts the sequence until the one that finds it finished; the
    /// null test keeps an unset sequence from matching an idle container.
    /// </summary>
    public bool IsAvatarSelectedSequenceRunning => currentTimeline != null && ReferenceEquals(currentTimeline, avatarSelectedSequence);

    private static void Complete(TimelineController? zTimeline)
    {
        if (zTimeline == null) return;
        // Initialised first, then forced to its end, which leaves its targets where a full run
        // would have left them.
        zTimeline.Initialise();
        zTimeline.ForceComplete();
    }

    public void BeforeFirstRefresh(eProfileAvatarScreenStage zStage)
    {
        currentStage = zStage;
        currentTimeline = null;
        // Each stage completes the two timelines that lead to its look: one for the place of dial
        // and photo, one for the photo itself.
        switch (zStage)
        {
            case eProfileAvatarScreenStage.AVATAR_SELECTION:
                Complete(avatarDeselectedSequence);
                Complete(photoCancelledSequence);
                break;
            case eProfileAvatarScreenStage.PHOTO_TAKING:
                Complete(avatarSelectedSequence);
                Complete(photoCancelledSequence);
                break;
            case eProfileAvatarScreenStage.CONFIRM:
                Complete(avatarSelectedSequence);
                Complete(photoTakenSequence);
                break;
        }
    }

    public void RefreshView(eProfileAvatarScreenStage zStage)
    {
        if (zStage != currentStage)
        {
            // Photo taking is reached from two sides: from the selection the photo area comes in,
            // and from any other stage the picture was given up. A stage with no timeline yields
            // null.
            currentTimeline = zStage switch
            {
                eProfileAvatarScreenStage.AVATAR_SELECTION => avatarDeselectedSequence,
                eProfileAvatarScreenStage.CONFIRM => photoTakenSequence,
                eProfileAvatarScreenStage.PHOTO_TAKING => currentStage == eProfileAvatarScreenStage.AVATAR_SELECTION ? avatarSelectedSequence : photoCancelledSequence,
                _ => null,
            };
            currentTimeline?.Initialise();
            currentStage = zStage;
            // The new timeline only starts here; its first step comes with the next refresh.
            return;
        }
        if (currentTimeline == null) return;
        currentTimeline.UpdateTransition();
        if (currentTimeline.Timeline.HasFinished) currentTimeline = null;
    }
}
