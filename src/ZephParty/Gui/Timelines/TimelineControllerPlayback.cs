namespace ZephParty.Gui.Timelines;

/// <summary>How views that hold timelines play them: a start initialises the timeline and advances it once, so its
/// first frame shows at once; a stop is a reset.</summary>
public static class TimelineControllerPlayback
{
    public static void StartPlaying(this TimelineController? zTimeline)
    {
        if (zTimeline == null) return;
        zTimeline.Initialise();
        zTimeline.UpdateTransition();
    }

    public static bool IsRunning(this TimelineController? zTimeline) => zTimeline != null && zTimeline.Timeline.IsRunning;

    public static bool HasFinished(this TimelineController? zTimeline) => zTimeline != null && zTimeline.Timeline.HasFinished;

    /// <summary>Advances the timeline by the frame's delta when it is running; true when it did.</summary>
    public static bool AdvanceIfRunning(this TimelineController? zTimeline)
    {
        if (!zTimeline.IsRunning()) return false;
        zTimeline!.UpdateTransition();
        return true;
    }
}
