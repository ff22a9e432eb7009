using System.Globalization;
using ZephParty.Gui.Timelines.Actors;

namespace ZephParty.Gui.Timelines;

/// <summary>A fixed-length span of time on which entries place actors. It only runs forward; one update moves it by
/// at most <see cref="MAX_TIMELINE_DT"/>, so a slow frame slows the animation down instead of skipping it.</summary>
[Serializable]
public class Timeline
{
    /// <summary>Just under 0.05 s (the single-precision value 0.0499998033).</summary>
    public const float MAX_TIMELINE_DT = 0.0499998033f;
    public const int MAX_TIMELINE_FRAMESKIP = 3;
    private const float ROUGHLY_EQUAL_TOLERANCE = 0.01f;

    public List<TimelineEntry?> entries = new();
    public float duration = 1f;

    [NonSerialized] private ProgressState state = new();
    [NonSerialized] private bool pushThroughUpdate = true;
    // Entries added after the last clean-up (a view built in code adds them after the controller exists) are
    // cleaned and sorted on the next use.
    [NonSerialized] private int preparedEntryCount = -1;

    public ProgressState State => state;

    public IReadOnlyList<TimelineEntry?> Entries => entries;

    public float TransitionDuration
    {
        get => duration;
        set => duration = value;
    }

    public float TransitionProportion => state.Proportion;

    public bool IsRunning => state.State == ProgressState.eState.RUNNING;

    public bool HasFinished => state.State == ProgressState.eState.FINISHED;

    public bool isReset => state.State == ProgressState.eState.NOT_STARTED;

    public TimelineEntry AddEntry(TimelineActor zActor, float zStartTime, float zEndTime)
    {
        var entry = new TimelineEntry(zActor, zStartTime, zEndTime);
        entries.Add(entry);
        return entry;
    }

    /// <summary>Drops missing entries and entries without an actor, then sorts the rest with <see cref="EntrySort"/>.</summary>
    public void CleanAndSortEntries()
    {
        entries.RemoveAll(static zE => zE?.transitionActor == null || zE.transitionActor.IsDestroyed);
        // Insertion sort: stable, so sorting again (a second clean-up) keeps the order it found.
        for (int i = 1; i < entries.Count; i++)
        {
            var item = entries[i];
            int j = i - 1;
            while (j >= 0 && EntrySort(entries[j], item) > 0)
            {
                entries[j + 1] = entries[j];
                j--;
            }
            entries[j + 1] = item;
        }
        preparedEntryCount = entries.Count;
    }

    public void Initialise()
    {
        EnsurePrepared();
        pushThroughUpdate = false;
        state.Reset();
        pushThroughUpdate = true;
        // Last to first: where several actors share a target, the earliest entry's start pose shows.
        for (int i = entries.Count - 1; i >= 0; i--) entries[i]?.transitionActor?.Initialise();
    }

    public void Reset()
    {
        EnsurePrepared();
        state.Reset();
        for (int i = 0; i < entries.Count; i++) entries[i]?.transitionActor?.Reset();
    }

    public void UpdateTransition(float zDt)
    {
        EnsurePrepared();
        var step = Math.Clamp(zDt, 0f, MAX_TIMELINE_DT);
        // A timeline without length would divide by zero: it is over as soon as it is advanced.
        float p = duration > 0f ? (state.Proportion * duration + step) / duration : 1f;
        state.UpdateTransition(p);
        TransitionProportionChanged(p);
    }

    public void UpdateTransitionProportion(float zProp)
    {
        EnsurePrepared();
        state.UpdateTransition(zProp);
        TransitionProportionChanged(zProp);
    }

    private void TransitionProportionChanged(float zProp)
    {
        if (!pushThroughUpdate) return;
        float t = duration * zProp;
        for (int i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            if (entry == null || entry.HasFinished || t < entry.startTime) continue;
            float span = entry.endTime - entry.startTime;
            // A zero-length (or reversed) entry jumps to its end once the time lies past its start.
            float q = span > 0f ? (t - entry.startTime) / span : (t > entry.startTime ? 1f : 0f);
            entry.transitionActor!.UpdateTransition(q);
        }
    }

    private void EnsurePrepared()
    {
        if (preparedEntryCount != entries.Count) CleanAndSortEntries();
    }

    public static bool IsRoughlyEqual(float zA, float zB) => Math.Abs(zA - zB) < ROUGHLY_EQUAL_TOLERANCE;

    public static int EntrySort(TimelineEntry? zA, TimelineEntry? zB)
    {
        if (zA == null || zB == null) return 0;
        if (IsRoughlyEqual(zA.startTime, zB.startTime) && IsRoughlyEqual(zA.endTime, zB.endTime))
        {
            var a = zA.transitionActor;
            var b = zB.transitionActor;
            if (a == null || b == null) return 0;
            return string.Compare(a.SceneObject.Name, b.SceneObject.Name, CultureInfo.CurrentCulture, CompareOptions.None);
        }
        if (zA.startTime < zB.startTime) return -1;
        if (zA.startTime > zB.startTime) return 1;
        float da = zA.endTime - zA.startTime;
        float db = zB.endTime - zB.startTime;
        if (da < db) return -1;
        if (da > db) return 1;
        return 0;
    }
}
