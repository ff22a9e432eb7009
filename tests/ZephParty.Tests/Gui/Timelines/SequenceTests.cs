/*
 * Checks in which order and in which frame a Sequence runs its steps, including concurrent blocks,
 * pausing, restarting and nesting. The helpers Wait and Instant hang logging steps below a parent,
 * and Build wraps them in a sequence, which may itself sit inside another one. Instant steps log
 * their name when triggered and waits log "begin" and their name, so the shared log shows the
 * order of events. There is no host: the tests call Begin and then Advance with chosen deltas, and
 * that is how time passes for the steps.
 */
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Timelines;
using ZephParty.Gui.Timelines.Steps;

namespace ZephParty.Tests.Gui.Timelines;

/// <summary>An instant step that counts its triggers, optionally into a shared log.</summary>
internal sealed class CountingInstantStep : InstantEventSequenceStep
{
    public int Triggered;
    /// <summary>
    /// Optional, as some tests need only the count.
    /// </summary>
    public List<string>? Log;

    public override string GenerateInspectorDisplayMessage() => "count";

    protected override void Trigger()
    {
        Triggered++;
        Log?.Add(Name);
    }
}

/// <summary>A wait step that logs when it is begun and how often it is advanced.</summary>
internal sealed class LoggingWaitStep : WaitSequenceStep, ISequenceStep
{
    public List<string>? Log;
    public int Begun;
    public int Advanced;

    /// <summary>
    /// Listing ISequenceStep again on this class sends calls made through the interface here first.
    /// The plain Begin() below binds to the inherited method, so it does not call itself. Calls
    /// made through the class type go past the counters.
    /// </summary>
    void ISequenceStep.Begin()
    {
        Begun++;
        Log?.Add("begin " + Name);
        Begin();
    }

    void ISequenceStep.Advance(float zDeltaTime)
    {
        // Counts calls and not time, which reveals a step that is advanced twice in one frame.
        Advanced++;
        Advance(zDeltaTime);
    }
}

public sealed class SequenceTests
{
    private readonly EngineWorld world = new();
    /// <summary>
    /// The helpers hand this same list to each step. The test framework creates a new instance per
    /// test, so it starts empty.
    /// </summary>
    private readonly List<string> log = new();

    private SceneObject Child(SceneObject zParent, string zName)
    {
        var o = new SceneObject(zName, world);
        o.SetParent(zParent, false);
        return o;
    }

    private LoggingWaitStep Wait(SceneObject zParent, string zName, float zSeconds)
    {
        var w = Child(zParent, zName).AddComponent<LoggingWaitStep>();
        w.duration = zSeconds;
        w.Log = log;
        return w;
    }

    private CountingInstantStep Instant(SceneObject zParent, string zName)
    {
        var s = Child(zParent, zName).AddComponent<CountingInstantStep>();
        s.Log = log;
        return s;
    }

    /// <summary>Builds the children first, then the sequence, as a scene would be woken.</summary>
    private Sequence Build(string zName, Action<SceneObject> zChildren, SceneObject? zParent = null, bool zConcurrent = false)
    {
        Sequence? seq = null;
        world.BuildDeferred(() =>
        {
            // For a nested block this runs inside the parent's own callback. The inner callback
            // must run before Build returns, or siblings added after the block would end up in
            // front of it.
            var o = zParent == null ? new SceneObject(zName, world) : Child(zParent, zName);
            zChildren(o);
            seq = o.AddComponent<Sequence>();
            seq.runConcurrently = zConcurrent;
        });
        return seq!;
    }

    /// <summary>
    /// Returns the number of Advance calls made, 0 if the sequence is already finished. It does not
    /// call Begin, and zMax makes a sequence that never ends show up as a wrong count instead of a
    /// hang.
    /// </summary>
    private static int RunUntilFinished(Sequence zSeq, float zDt, int zMax = 1000)
    {
        int frames = 0;
        while (!zSeq.HasFinished && frames < zMax) { zSeq.Advance(zDt); frames++; }
        return frames;
    }

    [Fact]
    public void EmptySequenceIsFinishedAndStopsAtItsFirstAdvance()
    {
        var seq = Build("Empty", _ => { });
        Assert.True(seq.HasFinished);
        seq.Begin();
        Assert.True(seq.HasFinished);
        // Finished and running are both true here, because it is Advance and not Begin that
        // notices the end and stops the sequence.
        Assert.True(seq.IsRunning);
        seq.Advance(0.1f);
        Assert.False(seq.IsRunning);
    }

    [Fact]
    public void RunOfInstantStepsCompletesInTheFirstAdvance()
    {
        var steps = new List<CountingInstantStep>();
        var seq = Build("S", zO => { for (int i = 0; i < 5; i++) steps.Add(Instant(zO, "I" + i)); });
        seq.Begin();
        // Begin only arms the sequence; the steps are triggered by the Advance that follows.
        Assert.False(seq.HasFinished);
        Assert.All(steps, zS => Assert.Equal(0, zS.Triggered));
        seq.Advance(0f);
        Assert.True(seq.HasFinished);
        Assert.False(seq.IsRunning);
        Assert.Equal(new[] { "I0", "I1", "I2", "I3", "I4" }, log);
    }

    /// <summary>
    /// The third row covers a delta that does not divide the duration: three advances reach 0.9 s,
    /// and the fourth passes 1 s at 1.2.
    /// </summary>
    [Theory]
    [InlineData(2.0f, 0.5f, 4)]
    [InlineData(2.0f, 0.25f, 8)]
    [InlineData(1.0f, 0.3f, 4)]
    public void WaitFinishesInTheAdvanceWhoseDeltasReachItsDuration(float zDuration, float zDt, int zFrames)
    {
        var seq = Build("S", zO => Wait(zO, "W", zDuration));
        seq.Begin();
        Assert.Equal(zFrames, RunUntilFinished(seq, zDt));
    }

    [Theory]
    [InlineData(2.0f, "Wait for 2 seconds.")]
    [InlineData(0.5f, "Wait for 0.5 seconds.")]
    public void WaitDescribesItsDurationInShortestForm(float zDuration, string zText)
    {
        var w = new SceneObject("W", world).AddComponent<WaitSequenceStep>();
        w.duration = zDuration;
        Assert.Equal(zText, w.GenerateInspectorDisplayMessage());
        // A step whose duration was not set waits 2 seconds.
        Assert.Equal(2.0f, new SceneObject("D", world).AddComponent<WaitSequenceStep>().duration);
    }

    [Fact]
    public void StepAfterAConcurrentBlockBeginsOnlyAfterTheBlockHasFinished()
    {
        var seq = Build("S", zO =>
        {
            // A is over in the second frame, yet C must wait for the longer B: 3 s at 0.5 s per
            // frame is six frames.
            Wait(zO, "A", 1f);
            Build("B", zB => Wait(zB, "BWait", 3f), zO, zConcurrent: true);
            Instant(zO, "C");
        });
        seq.Begin();
        seq.Advance(0.5f);
        // While A is still waiting, the sequence already looks ahead and begins the concurrent
        // block behind it.
        Assert.Equal(new[] { "begin A", "begin BWait" }, log);
        // The 1 stands for the Advance made above.
        int frames = 1 + RunUntilFinished(seq, 0.5f);
        // B's wait ends in the sixth frame; C follows in the seventh.
        Assert.Equal(7, frames);
        Assert.Equal(new[] { "begin A", "begin BWait", "C" }, log);
    }

    [Fact]
    public void EmptyConcurrentSequenceIsSkippedAndNoConcurrentStepRunsTwice()
    {
        LoggingWaitStep? bWait = null;
        var seq = Build("S", zO =>
        {
            Wait(zO, "A", 1f);
            Build("E", _ => { }, zO, zConcurrent: true);
            Build("B", zB => bWait = Wait(zB, "BWait", 3f), zO, zConcurrent: true);
            Instant(zO, "C");
        });
        seq.Begin();
        seq.Advance(0.5f);
        // The empty block E neither enters the list nor keeps the sequence from reaching B behind
        // it.
        Assert.Single(seq.ConcurrentSteps);
        Assert.Equal("B", seq.ConcurrentSteps[0].SceneObject.Name);
        RunUntilFinished(seq, 0.5f);
        // When A ends, the sequence comes to B in its normal place and must not begin it a second
        // time.
        Assert.Equal(1, bWait!.Begun);
        Assert.Equal(new[] { "begin A", "begin BWait", "C" }, log);
    }

    [Fact]
    public void ResetForgetsConcurrentStepsSoARestartRunsEachStepOnce()
    {
        LoggingWaitStep? bWait = null;
        var seq = Build("S", zO =>
        {
            Wait(zO, "A", 1f);
            Build("B", zB => bWait = Wait(zB, "BWait", 3f), zO, zConcurrent: true);
        });
        seq.Begin();
        seq.Advance(0.5f);
        Assert.Single(seq.ConcurrentSteps);
        // Restarted half-way: the abandoned concurrent block must not keep running beside the new run.
        seq.Begin();
        // Begin itself empties the list; the block joins again in the next Advance.
        Assert.Empty(seq.ConcurrentSteps);
        int advancedBefore = bWait!.Advanced;
        seq.Advance(0.5f);
        // Exactly one more call is expected. A block left over from the first run would be
        // advanced beside the new one and add two.
        Assert.Equal(advancedBefore + 1, bWait.Advanced);
        Assert.Equal(2, bWait.Begun);
        Assert.Single(seq.ConcurrentSteps);
    }

    [Fact]
    public void StepSwitchedOffAtCreationIsNeverRun()
    {
        CountingInstantStep? off = null;
        var seq = Build("S", zO =>
        {
            off = Instant(zO, "Off");
            off.SceneObject.SetActive(false);
            Instant(zO, "On");
        });
        // Switching the object on after the build changes nothing, because the sequence settled
        // its steps when it was created.
        off!.SceneObject.SetActive(true);
        seq.Begin();
        seq.Advance(0f);
        Assert.Equal(new[] { "On" }, log);
    }

    [Fact]
    public void PauseKeepsThePlaceInAWait()
    {
        var seq = Build("S", zO => Wait(zO, "W", 1f));
        seq.Begin();
        seq.Advance(0.6f);
        seq.Pause();
        // The paused 5 s must not count: 0.6 s before the pause plus 0.3 s after it is still short
        // of 1 s, and the final 0.1 s completes it.
        seq.Advance(5f);
        Assert.False(seq.HasFinished);
        seq.UnPause();
        seq.Advance(0.3f);
        Assert.False(seq.HasFinished);
        seq.Advance(0.1f);
        Assert.True(seq.HasFinished);
    }

    [Fact]
    public void NestedSequenceNeverStartsByItselfAndBeginOnCreateStartsATopOne()
    {
        Sequence? inner = null;
        Sequence? outer = null;
        world.BuildDeferred(() =>
        {
            var o = new SceneObject("Outer", world);
            var i = Child(o, "Inner");
            Wait(i, "W", 1f);
            inner = i.AddComponent<Sequence>();
            // The inner sequence asks to start by itself too, but being part of another one
            // overrides the flag.
            inner.beginOnCreate = true;
            Wait(o, "W2", 1f);
            outer = o.AddComponent<Sequence>();
            // Set after AddComponent but still within the deferred build, so the flag is in place
            // when the sequence wakes.
            outer.beginOnCreate = true;
        });
        Assert.True(inner!.IsPartOfSequence);
        Assert.False(inner.IsRunning);
        Assert.True(outer!.IsRunning);
        Assert.Equal("Run sequence Inner", inner.GenerateInspectorDisplayMessage());
    }

    [Fact]
    public void TimelineStepBeginsFromTheStartPoseAndFinishesWithItsTimeline()
    {
        RecordingActor? actor = null;
        var seq = Build("S", zO =>
        {
            var t = Child(zO, "T").AddComponent<TimelineControllerSequenceStep>();
            t.timeline.duration = 0.1f;
            var a = Child(t.SceneObject, "Actor");
            actor = a.AddComponent<RecordingActor>();
            // The entry spans the whole 0.1 s timeline, so the actor's proportion equals elapsed
            // time divided by 0.1.
            t.timeline.AddEntry(actor, 0f, 0.1f);
            Instant(zO, "After");
        });
        seq.Begin();
        seq.Advance(1f);
        // One Advance first applies the start pose, proportion 0, and then moves on. The delta of
        // 1 s is cut to MAX_TIMELINE_DT, so the timeline is not finished in one jump.
        Assert.Equal(new[] { 0f, Timeline.MAX_TIMELINE_DT / 0.1f }, actor!.Applied);
        Assert.Empty(log);
        Assert.Equal(2, RunUntilFinished(seq, 1f));
        Assert.Equal(new[] { "After" }, log);
    }
}
