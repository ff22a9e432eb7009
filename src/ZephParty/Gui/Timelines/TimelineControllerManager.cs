using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Timelines;

/// <summary>Spawns short-lived copies of a template timeline (one per effect instance), advances them once per
/// <see cref="Refresh"/> and, when allowed, disposes of the finished ones.</summary>
public class TimelineControllerManager : Component
{
    public TimelineController? timelineTemplate;
    protected readonly List<TimelineController> runningTimelines = new();
    private readonly List<TimelineController> finishedScratch = new();
    protected bool canRemoveFinishedTimelines;

    public IReadOnlyList<TimelineController> RunningTimelines => runningTimelines;

    public virtual void Initialise(bool zCanRemoveFinishedTimelines) => canRemoveFinishedTimelines = zCanRemoveFinishedTimelines;

    public void StartTimeline() => CreateTimeline();

    /// <summary>A copy of the template's object under the manager's object, started from its start pose.</summary>
    public virtual TimelineController? CreateTimeline()
    {
        if (timelineTemplate is not { IsAlive: true } template) return null;
        var copy = template.SceneObject.InstantiateClone<TimelineController>(SceneObject);
        if (copy == null) return null;
        copy.Initialise();
        runningTimelines.Add(copy);
        return copy;
    }

    public void Refresh()
    {
        UpdateTimelines();
        ManageTimelines();
    }

    public void UpdateTimelines()
    {
        for (int i = 0; i < runningTimelines.Count; i++) runningTimelines[i].UpdateTransition();
    }

    public void ManageTimelines()
    {
        if (!canRemoveFinishedTimelines) return;
        finishedScratch.Clear();
        for (int i = 0; i < runningTimelines.Count; i++)
            if (runningTimelines[i].Timeline.HasFinished) finishedScratch.Add(runningTimelines[i]);
        for (int i = 0; i < finishedScratch.Count; i++) DestroyTimeline(finishedScratch[i]);
        finishedScratch.Clear();
    }

    public virtual void DestroyTimeline(TimelineController zFinishedTimeline)
    {
        runningTimelines.Remove(zFinishedTimeline);
        if (zFinishedTimeline.IsAlive) zFinishedTimeline.SceneObject.Destroy();
    }

    /// <summary>True when at least one copy is not running (not started or finished).</summary>
    public bool HasFinished
    {
        get
        {
            for (int i = 0; i < runningTimelines.Count; i++)
                if (!runningTimelines[i].Timeline.IsRunning) return true;
            return false;
        }
    }

    public bool IsRunningAny
    {
        get
        {
            for (int i = 0; i < runningTimelines.Count; i++)
                if (runningTimelines[i].Timeline.IsRunning) return true;
            return false;
        }
    }
}
