/*
 * Drives a TouchSpoofSequence frame by frame and checks its clock, its current step and the phases
 * it puts each spoof through. Most tests load spoofs into the fixture's own sequence with Load and
 * advance it with Run, which records the state after every update. The looping-unit test instead
 * goes through the shared touch input singleton and steps the host. A TestTapSpoof counts its
 * starts and can be told to loop or to run at once, so replays and early starts show up as plain
 * numbers.
 */
using ZephParty.Engine.Input;
using ZephParty.Engine.Scenes;
using ZephParty.Harness.Automation;
using ZephParty.Tests.Gui.Widgets;

namespace ZephParty.Tests.Harness.Automation;

/// <summary>A tap that says when it loops and whether it runs at once, for driving the sequence.</summary>
public sealed class TestTapSpoof : TapTouchSpoof
{
    public bool runNow;
    public int starts;

    public override bool ShouldRunNow => runNow;

    public override void StartTouch()
    {
        // Counts every start, replays included, so a tap played once shows 1.
        starts++;
        base.StartTouch();
    }
}

/// <summary>The sequence clock, the phases it drives each spoof through, replays, loops and clearing.</summary>
public sealed class TouchSpoofSequenceTests : IDisposable
{
    private const float FRAME = 0.1f;

    private readonly TouchFrameScene scene = new();
    private readonly TouchSpoofSequence sequence = new();

    public void Dispose() => scene.Dispose();

    private TestTapSpoof Tap(float zTime) => (TestTapSpoof)new SceneObject("tap", scene.Host.World).AddComponent(new TestTapSpoof { tapTime = zTime });

    private void Load(params BaseTouchSpoof[] zSpoofs) => sequence.SetTouchSpoofSequence(zSpoofs.ToList());

    /// <summary>Frames of 0.1 s; per frame the clock and the phase of the spoof given.</summary>
    private List<(float clock, TouchPhase phase, int step)> Run(int zFrames, BaseTouchSpoof zWatched)
    {
        var seen = new List<(float, TouchPhase, int)>();
        for (int i = 0; i < zFrames; i++)
        {
            sequence.Update(FRAME);
            // Adding 0.1 repeatedly leaves small float errors; rounding to three places lets the
            // clock be compared with literals such as 0.59.
            seen.Add((MathF.Round(sequence.SequenceTimer, 3), zWatched.Phase, sequence.Step));
        }
        return seen;
    }

    /// <summary>
    /// An empty list counts as ended at once. When looping, each update finds the end and restarts,
    /// so the clock is back at RESTART_TIME after the update instead of 0.1 further on, and the
    /// sequence still reads as ended.
    /// </summary>
    [Fact]
    public void AnEmptyListHasEndedAndLoopingItRestartsEveryFrame()
    {
        Load();
        Assert.True(sequence.SequenceEnded());
        sequence.SetLoop(true);
        for (int i = 0; i < 3; i++)
        {
            sequence.Update(FRAME);
            Assert.Equal(TouchSpoofSequence.RESTART_TIME, sequence.SequenceTimer);
            Assert.True(sequence.SequenceEnded());
        }
    }

    [Fact]
    public void OneTapStartsWhenTheClockReachesItEndsPastItsEndAndTheSequenceEndsAFrameLater()
    {
        var tap = Tap(0.5f);
        Load(tap);
        var seen = Run(10, tap);
        // Clock: 0.09, 0.19, ... The tap begins at 0.59, moves, ends past 0.7 and is left a frame later.
        Assert.Equal(TouchPhase.Began, seen[5].phase);
        Assert.Equal(0.59f, seen[5].clock);
        // At 0.69 the clock is still short of the tap's end, 0.5 + 0.2 = 0.7, so the tap is only
        // moving; the next frame, at 0.79, ends it.
        Assert.Equal(TouchPhase.Moved, seen[6].phase);
        Assert.Equal((0.79f, TouchPhase.Ended), (seen[7].clock, seen[7].phase));
        Assert.Equal(TouchPhase.Canceled, seen[8].phase);
        Assert.True(sequence.SequenceEnded());
        Assert.All(seen.Take(5), zS => Assert.Equal(TouchPhase.Stationary, zS.phase));
        Assert.Equal(1, tap.starts);
        Assert.Null(sequence.CurrentTouch);
    }

    [Fact]
    public void ALoopingSpoofIsReplayedUntilItStopsLoopingThenTheSequenceMovesOn()
    {
        var first = Tap(0.1f);
        var second = Tap(0.2f);
        first.loop = true;
        Load(first, second);
        // Thirty frames are 3 seconds, far longer than one 0.2 second tap, so the repeated starts
        // must come from replaying. The second spoof waits as long as the first loops.
        Run(30, first);
        Assert.False(sequence.SequenceEnded());
        Assert.True(first.starts > 5);
        Assert.Equal(0, second.starts);

        first.loop = false;
        // One more second is enough for the first tap to finish its last pass and for the second
        // to play once and end the sequence.
        Run(10, second);
        Assert.Equal(1, second.starts);
        Assert.True(sequence.SequenceEnded());
    }

    [Fact]
    public void ASpoofThatCancelsItselfIsLeftAFrameLaterOnTheSameClock()
    {
        // This spoof is given no options to tap, so it cancels itself when it is started.
        var declines = (FillWidgetOptionsTapSpoof)new SceneObject("declines", scene.Host.World).AddComponent(new FillWidgetOptionsTapSpoof { tapTime = 0.1f });
        var next = Tap(0.35f);
        Load(declines, next);
        var seen = Run(3, declines);
        // The clock reads 0.09, 0.19, 0.29. At 0.19 the spoof's time of 0.1 has passed and it
        // cancels while still the current step; the step moves on at 0.29.
        Assert.Equal((TouchPhase.Canceled, 0), (seen[1].phase, seen[1].step));
        Assert.Equal(1, seen[2].step);
        var after = Run(2, next);
        // The clock ran on: 0.39 has reached the next tap's 0.35.
        Assert.Equal((0.39f, TouchPhase.Began), (after[0].clock, after[0].phase));
    }

    [Fact]
    public void ASpoofThatShouldRunNowStartsBeforeItsTime()
    {
        var tap = Tap(5f);
        tap.runNow = true;
        Load(tap);
        // One frame brings the clock to 0.09, far short of the tap's time of 5, so only
        // ShouldRunNow can have started it.
        var seen = Run(1, tap);
        Assert.Equal(TouchPhase.Began, seen[0].phase);
        Assert.True(sequence.InMiddleOfTouch);
        Assert.Same(tap, sequence.CurrentSpoofTouch);
    }

    [Fact]
    public void ALoopingUnitRestartsTheWholeListResettingEverySpoof()
    {
        var input = ZephParty.Gui.Widgets.TouchInputSingleton.Instance!;
        var unit = new SceneObject("unit", scene.Host.World).AddComponent<TouchSpoofSequenceUnit>();
        var tap = Tap(0.05f);
        unit.entries.Add(tap);
        unit.Loop = true;
        // Loads the entries into the shared input, not into this fixture's sequence, so from here
        // the host's steps drive the tap.
        unit.SetSequence();
        for (int i = 0; i < 40; i++) scene.Host.Step();
        Assert.True(tap.starts >= 3);
        Assert.False(input.HasSequenceEnded());

        // Clearing also turns looping off on the shared sequence. Were it left on, the empty list
        // would restart every frame for whoever uses the input next.
        unit.ClearSequence();
        Assert.True(input.HasSequenceEnded());
        Assert.False(input.Sequence().Loop);
    }

    [Fact]
    public void ClearingDuringATouchLeavesThatSpoofInItsPhaseUntilAListHoldingItIsLoaded()
    {
        var tap = Tap(0f);
        Load(tap);
        Run(2, tap);
        // With a time of 0 the tap begins at 0.09 and is moving at 0.19, just before its end at
        // 0.2, so the clear below lands in mid-touch.
        Assert.Equal(TouchPhase.Moved, tap.Phase);
        sequence.ClearSequence();
        Assert.Equal((0, TouchSpoofSequence.RESTART_TIME), (sequence.Step, sequence.SequenceTimer));
        // The list is now empty, so the update no longer reaches the tap, which keeps the phase it
        // had.
        sequence.Update(FRAME);
        Assert.Equal(TouchPhase.Moved, tap.Phase);
        // Loading a list resets the spoofs in it, which is what brings the tap back to Stationary.
        Load(tap);
        Assert.Equal(TouchPhase.Stationary, tap.Phase);
    }
}
