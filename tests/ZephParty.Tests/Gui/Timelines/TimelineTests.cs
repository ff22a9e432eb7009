/*
 * Pins down how a timeline advances, orders its entries and tells its actors their proportion.
 * Each test builds a TimelineFixture, usually calls Initialise, steps the controller by hand and
 * checks the recorded values. A step is clamped to just under 0.05 seconds, which decides how many
 * updates each test needs.
 */
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Timelines;

namespace ZephParty.Tests.Gui.Timelines;

public sealed class TimelineTests
{
    [Fact]
    public void OneSecondTimelineSteppedAtAFifthOfASecondFinishesOnTheTwentyFirstFrame()
    {
        var f = new TimelineFixture(1f);
        f.Controller.Initialise();
        // Each 0.2 is cut to about 0.0499998, so twenty steps reach 0.9999961 or so and stop just
        // short of the end; the next step crosses it.
        for (int i = 0; i < 20; i++) f.Controller.UpdateTransition(0.2f);
        Assert.True(f.Timeline.IsRunning);
        Assert.Equal(0.9999963f, f.Timeline.TransitionProportion, 6);
        f.Controller.UpdateTransition(0.2f);
        Assert.True(f.Timeline.HasFinished);
        Assert.Equal(1f, f.Timeline.TransitionProportion);
    }

    /// <summary>
    /// With a duration of 1 the proportion equals the time advanced, so each row shows the clamped
    /// step itself. Negative time becomes 0, 0.02 passes unchanged, and even 0.05 lies slightly
    /// above the limit and is cut.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.02f, 0.02f)]
    [InlineData(0.05f, 0.0499998033f)]
    [InlineData(10f, 0.0499998033f)]
    public void OneStepIsClampedToTheLimit(float zDt, float zExpectedProportion)
    {
        var f = new TimelineFixture(1f);
        f.Controller.UpdateTransition(zDt);
        Assert.Equal(zExpectedProportion, f.Timeline.TransitionProportion);
        Assert.True(f.Timeline.IsRunning);
    }

    /// <summary>
    /// A duration of zero or less cannot be divided by, so the timeline must jump to 1 and its
    /// actors must still receive finite numbers.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    public void TimelineWithoutLengthFinishesAtOnce(float zDuration)
    {
        var f = new TimelineFixture(zDuration);
        var a = f.Actor("A", 0f, 0.5f);
        f.Controller.Initialise();
        f.Controller.UpdateTransition(0.01f);
        Assert.True(f.Timeline.HasFinished);
        Assert.Equal(1f, f.Timeline.TransitionProportion);
        Assert.All(a.Applied, zP => Assert.False(float.IsNaN(zP) || float.IsInfinity(zP)));
    }

    [Fact]
    public void EmptyTimelineRunsThroughItsPhases()
    {
        var f = new TimelineFixture(0.1f);
        Assert.True(f.Timeline.isReset);
        f.Controller.UpdateTransition(0.05f);
        Assert.True(f.Timeline.IsRunning);
        // Two clamped steps add up to about 0.0999996, still below the duration of 0.1, so a third
        // is needed to finish.
        f.Controller.UpdateTransition(0.05f);
        f.Controller.UpdateTransition(0.05f);
        Assert.True(f.Timeline.HasFinished);
    }

    [Fact]
    public void EntriesReceiveTheirOwnProportionAndTheLastValueIsExactlyOne()
    {
        var f = new TimelineFixture(0.2f);
        var early = f.Actor("Early", 0f, 0.1f);
        var late = f.Actor("Late", 0.1f, 0.2f);
        f.Controller.Initialise();
        // Initialise alone hands over 0, the start pose, so index 0 of Applied is that pose and
        // index 1 is the first real step.
        Assert.Equal(new[] { 0f }, early.Applied);
        // Three steps reach 0.075, which is inside the early entry but before the late one starts
        // at 0.1.
        for (int i = 0; i < 3; i++) f.Controller.UpdateTransition(0.025f);
        // The late actor is not touched before its start (apart from its start pose).
        Assert.Equal(new[] { 0f }, late.Applied);
        // Ten steps in all make 0.25 seconds, past the end at 0.2. Neither entry lands exactly on
        // its end, yet the last value given must be exactly 1.
        for (int i = 0; i < 7; i++) f.Controller.UpdateTransition(0.025f);
        Assert.Equal(ProgressState.eState.FINISHED, early.Transition.State);
        Assert.Equal(ProgressState.eState.FINISHED, late.Transition.State);
        Assert.Equal(1f, early.Applied[^1]);
        Assert.Equal(1f, late.Applied[^1]);
        // The first step is 0.025 into an entry 0.1 long, hence 0.25: the proportion is measured
        // over the entry and not over the whole timeline.
        Assert.Equal(0.25f, early.Applied[1], 4);
    }

    [Fact]
    public void ZeroLengthEntryFinishesAtTheFirstUpdatePastItsStart()
    {
        var f = new TimelineFixture(1f);
        var a = f.Actor("A", 0.5f, 0.5f);
        f.Controller.Initialise();
        // Puts the timeline exactly on the entry's start. Start and end coincide there, but the
        // entry must wait until time has moved past that point.
        f.Timeline.UpdateTransitionProportion(0.5f);
        Assert.NotEqual(ProgressState.eState.FINISHED, a.Transition.State);
        f.Controller.UpdateTransition(0.01f);
        Assert.Equal(ProgressState.eState.FINISHED, a.Transition.State);
        Assert.Equal(1f, a.Applied[^1]);
    }

    [Fact]
    public void DisallowedActorFinishesWithTheOthersButShowsNothing()
    {
        var f = new TimelineFixture(0.1f);
        var allowed = f.Actor("Allowed", 0f, 0.1f, true);
        var refused = f.Actor("Refused", 0f, 0.1f, true, false);
        f.Controller.Initialise();
        int frames = 0;
        // At 0.03 a frame the allowed entry ends on the fourth frame, at 0.12. The refused one
        // must reach FINISHED on that same frame although it was never given a proportion.
        while (allowed.Transition.State != ProgressState.eState.FINISHED) { f.Controller.UpdateTransition(0.03f); frames++; }
        Assert.Equal(ProgressState.eState.FINISHED, refused.Transition.State);
        Assert.Empty(refused.Applied);
        // The extra one comes from Initialise, which also asks the conditions before it would
        // apply the start pose: four frames give five refusals.
        Assert.Equal(frames + 1, refused.CannotPlayCount);
        // Conditions are asked in order and stop at the first refusal.
        var conditions = refused.SceneObject.GetComponents<FlagCondition>();
        Assert.Equal(frames + 1, conditions[0].Asked);
        // The first condition allows and the second refuses, so both are asked on each attempt and
        // their counts match.
        Assert.Equal(frames + 1, conditions[1].Asked);
    }

    [Fact]
    public void ForceCompleteLeavesAnEntryThatEndsAfterTheDurationShortOfItsEnd()
    {
        var f = new TimelineFixture(1f);
        var inside = f.Actor("Inside", 0f, 0.8f);
        var beyond = f.Actor("Beyond", 0.5f, 1.5f);
        f.Controller.Initialise();
        f.Controller.ForceComplete();
        Assert.Equal(1f, inside.Applied[^1]);
        // Completion moves time to the duration, 1, and no further: (1 - 0.5) / (1.5 - 0.5) = 0.5
        // for the entry that ends at 1.5.
        Assert.Equal(0.5f, beyond.Applied[^1]);
        Assert.True(f.Timeline.HasFinished);
        // A finished timeline pushes at most one step past its end.
        f.Controller.UpdateTransition(1f);
        // The step of 1 is clamped as usual, so time becomes about 1.05 and the entry moves from
        // 0.5 to about 0.55.
        Assert.Equal((1f + Timeline.MAX_TIMELINE_DT - 0.5f) / 1f, beyond.Applied[^1], 5);
    }

    /// <summary>
    /// Resetting before Initialise must be harmless, and resetting after completion must clear the
    /// states without another call to the actors, which is why the count of applied values is
    /// compared.
    /// </summary>
    [Fact]
    public void EnsureResetForgetsProgressWithoutTouchingTargets()
    {
        var f = new TimelineFixture(0.1f);
        var a = f.Actor("A", 0f, 0.1f);
        f.Controller.EnsureReset();
        Assert.True(f.Timeline.isReset);
        f.Controller.Initialise();
        f.Controller.ForceComplete();
        int applied = a.Applied.Count;
        f.Controller.EnsureReset();
        Assert.True(f.Timeline.isReset);
        Assert.Equal(ProgressState.eState.NOT_STARTED, a.Transition.State);
        Assert.Equal(applied, a.Applied.Count);
    }

    /// <summary>
    /// Entries are initialised from last to first. If two actors wrote to the same target, the pose
    /// of the earlier one would be the one left standing. The actors are added in the wrong order
    /// to show that start times decide.
    /// </summary>
    [Fact]
    public void InitialiseAppliesTheEarliestEntrysStartPoseLast()
    {
        var f = new TimelineFixture(1f);
        var log = new List<string>();
        var second = f.Actor("Second", 0.5f, 1f);
        var first = f.Actor("First", 0f, 0.5f);
        first.Log = second.Log = log;
        f.Controller.Initialise();
        Assert.Equal(new[] { "init Second", "Second 0", "init First", "First 0" }, log);
    }

    /// <summary>
    /// The last argument names the entry expected first. In the third row exact starts would put
    /// Zed ahead (0.000 against 0.005), but both ends of the range lie within 0.01 of each other,
    /// so the names decide and Alpha leads.
    /// </summary>
    [Theory]
    // Starts within 0.01 but ends far apart: ordered by exact start.
    [InlineData(0.005f, 2.0f, "Z", 0.000f, 1.0f, "A", "A")]
    [InlineData(0.000f, 1.0f, "Z", 0.005f, 2.0f, "A", "Z")]
    // Both start and end within 0.01: ordered by the actors' names.
    [InlineData(0.000f, 1.000f, "Zed", 0.005f, 1.005f, "Alpha", "Alpha")]
    // Equal starts: the shorter one first.
    [InlineData(0.2f, 0.9f, "A", 0.2f, 0.5f, "B", "B")]
    public void EntriesAreOrderedByStartThenLengthOrByNameWhenBothRoughlyMatch(
        float zStartA, float zEndA, string zNameA, float zStartB, float zEndB, string zNameB, string zFirst)
    {
        var f = new TimelineFixture(3f);
        f.Actor(zNameA, zStartA, zEndA);
        f.Actor(zNameB, zStartB, zEndB);
        f.Timeline.CleanAndSortEntries();
        Assert.Equal(zFirst, f.Timeline.Entries[0]!.transitionActor!.Name);
    }

    /// <summary>
    /// Covers three ways an entry can lack an actor: a null entry, an entry made with a null actor,
    /// and one whose actor was destroyed after being added. Only the live actor's entry may
    /// survive.
    /// </summary>
    [Fact]
    public void MissingEntriesAndEntriesWithoutActorAreDropped()
    {
        var f = new TimelineFixture(1f);
        var a = f.Actor("A", 0f, 1f);
        f.Timeline.entries.Add(null);
        f.Timeline.entries.Add(new TimelineEntry(null, 0f, 1f));
        var gone = f.Actor("Gone", 0f, 1f);
        gone.SceneObject.DestroyImmediate();
        f.Controller.Initialise();
        f.Controller.UpdateTransition(0.04f);
        Assert.Single(f.Timeline.Entries);
        Assert.Same(a, f.Timeline.Entries[0]!.transitionActor);
    }

    [Fact]
    public void FinishedActorIsNotDrivenAgainUntilInitialised()
    {
        var f = new TimelineFixture(0.1f);
        var a = f.Actor("A", 0f, 0.05f);
        f.Controller.Initialise();
        // The actor finishes on the second step, at 0.06, and the remaining steps run the timeline
        // past its end at 0.1.
        for (int i = 0; i < 5; i++) f.Controller.UpdateTransition(0.03f);
        int count = a.Applied.Count;
        f.Controller.UpdateTransition(0.03f);
        Assert.Equal(count, a.Applied.Count);
        f.Controller.Initialise();
        f.Controller.UpdateTransition(0.03f);
        // Initialise makes the actor playable again and adds its start pose; the step after it
        // adds the second value.
        Assert.Equal(count + 2, a.Applied.Count);
    }

    [Fact]
    public void ControllerAdvancesByTheFrameDelta()
    {
        var host = new ZephParty.Engine.Hosting.HeadlessHost(null, 0.02f);
        var c = new SceneObject("T", host.World).AddComponent<TimelineController>();
        c.timeline.duration = 1f;
        host.Step();
        // The call without an argument takes the host's frame delta of 0.02. A result of 0.02 and
        // not 0.04 also shows that stepping the host did not advance the timeline itself.
        c.UpdateTransition();
        Assert.Equal(0.02f, c.Timeline.TransitionProportion, 5);
    }
}
