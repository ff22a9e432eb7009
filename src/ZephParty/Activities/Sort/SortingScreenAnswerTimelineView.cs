/*
 * Drives a card's timelines as a small state machine. The card asks for a mode through StartMode,
 * which resets the old timeline before starting the next, and calls RefreshView to advance the
 * current one; once that has finished, End chooses what follows. The card reads the mode back to
 * decide whether it can be grabbed and when its result animation is over.
 */
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Timelines;

namespace ZephParty.Activities.Sort;

/// <summary>A card's animations as one mode at a time. The idle animation loops; a rest reached before the
/// deselect animation ends waits for it.</summary>
public class SortingScreenAnswerTimelineView : Component
{
    public enum eTimelineMode
    {
        NONE = 0,
        INTRO = 1,
        IDLE = 2,
        CORRECT = 3,
        WRONG = 4,
        SELECTED = 5,
        DESELECTED = 6,
        SCREEN_OUTRO = 7,
    }

    public TimelineController? introTimeline;
    public TimelineController? idleTimeline;
    public TimelineController? correctTimeline;
    public TimelineController? wrongTimeline;
    public TimelineController? selectedTimeline;
    public TimelineController? deselectedTimeline;
    public TimelineController? screenOutroTimeline;
    public eTimelineMode currentTimelineMode = eTimelineMode.NONE;
    public eTimelineMode queuedTimelineMode = eTimelineMode.NONE;

    public eTimelineMode CurrentMode => currentTimelineMode;

    public eTimelineMode QueuedMode => queuedTimelineMode;

    public TimelineController? TimelineOf(eTimelineMode zMode) => zMode switch
    {
        eTimelineMode.INTRO => introTimeline,
        eTimelineMode.IDLE => idleTimeline,
        eTimelineMode.CORRECT => correctTimeline,
        eTimelineMode.WRONG => wrongTimeline,
        eTimelineMode.SELECTED => selectedTimeline,
        eTimelineMode.DESELECTED => deselectedTimeline,
        eTimelineMode.SCREEN_OUTRO => screenOutroTimeline,
        _ => null,
    };

    private bool MayOverride(eTimelineMode zMode)
        => !(zMode == eTimelineMode.IDLE && currentTimelineMode == eTimelineMode.DESELECTED && TimelineOf(eTimelineMode.DESELECTED).IsRunning());

    public void StartMode(eTimelineMode zMode)
    {
        if (!MayOverride(zMode))
        {
            // The current mode stays as it is; End picks this up once the running timeline has
            // finished.
            queuedTimelineMode = zMode;
            return;
        }
        if (currentTimelineMode != eTimelineMode.NONE) TimelineOf(currentTimelineMode)?.Reset();
        if (zMode != eTimelineMode.NONE) TimelineOf(zMode).StartPlaying();
        currentTimelineMode = zMode;
    }

    public void RefreshView()
    {
        var current = TimelineOf(currentTimelineMode);
        // NONE has no timeline, so nothing advances until the next StartMode.
        if (current == null) return;
        if (current.IsRunning()) current.UpdateTransition();
        else if (current.HasFinished()) End();
    }

    private void End()
    {
        if (queuedTimelineMode != eTimelineMode.NONE)
        {
            var queued = queuedTimelineMode;
            // Cleared before StartMode, which may fill the slot again.
            queuedTimelineMode = eTimelineMode.NONE;
            StartMode(queued);
            return;
        }
        // INTRO leads into IDLE and IDLE restarts itself. CORRECT and WRONG have no case here, so
        // they stay current and HasOutroFinished can see them finished.
        switch (currentTimelineMode)
        {
            case eTimelineMode.INTRO:
            case eTimelineMode.IDLE:
                StartMode(eTimelineMode.IDLE);
                break;
            case eTimelineMode.SELECTED:
                StartMode(eTimelineMode.NONE);
                break;
        }
    }

    /// <summary>
    /// The "or" belongs to the pattern, so both modes also need a finished timeline. The screen
    /// outro does not count here.
    /// </summary>
    public bool HasOutroFinished => currentTimelineMode is eTimelineMode.CORRECT or eTimelineMode.WRONG && TimelineOf(currentTimelineMode).HasFinished();

    /// <summary>
    /// DESELECTED is left out, so a card springing back can be caught again.
    /// </summary>
    public bool IsBlockingInteraction => currentTimelineMode is eTimelineMode.INTRO or eTimelineMode.CORRECT or eTimelineMode.WRONG;

    public bool IsRunningScreenOutro => currentTimelineMode == eTimelineMode.SCREEN_OUTRO;

    public bool IsRunningIdle => currentTimelineMode == eTimelineMode.IDLE;
}
