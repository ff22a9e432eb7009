/*
 * Checks when routines started on a component resume and what ends them. Make supplies a host with
 * a fixed frame length and a component to run them on; each test starts iterator methods, steps
 * the host and looks at frame numbers, counters or IsDone. A routine runs up to its first yield
 * inside StartRoutine, and later parts run during host.Step().
 */
using System.Collections;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Scenes;
using ZephParty.Engine.Timing;

namespace ZephParty.Engine.Tests.Timing;

public class RoutineTests
{
    private sealed class Runner : Component { }

    /// <summary>
    /// The one step takes the runner through its first frame before a test starts anything. With
    /// frames of zDelta seconds, waits can be counted in frames.
    /// </summary>
    private static (HeadlessHost Host, Runner Runner) Make(float zDelta = 0.1f)
    {
        var host = new HeadlessHost(null, zDelta);
        var runner = new SceneObject("runner", host.World).AddComponent<Runner>();
        host.Step();
        return (host, runner);
    }

    [Fact]
    public void WaitSecondsFollowsScaledTimeAndEndsOnTheFirstFrameThatReachesIt()
    {
        var (host, runner) = Make();
        host.World.Time.TimeScale = 0.5f;
        var marks = new List<int>();
        IEnumerator Body()
        {
            marks.Add(host.World.Time.FrameCount);
            yield return new WaitForSeconds(0.5f);
            marks.Add(host.World.Time.FrameCount);
        }
        runner.StartRoutine(Body());
        // Read after the start, yet equal to the first mark, as the body has already run to its
        // first yield.
        int started = host.World.Time.FrameCount;
        host.Step(12);
        // 0.5 s at half speed with 0.1 s frames: ten frames.
        Assert.Equal(new[] { started, started + 10 }, marks);
    }

    [Fact]
    public void WaitFrameResumesInTheNextFrameAndNestedRoutinesRunInline()
    {
        var (host, runner) = Make();
        var marks = new List<string>();
        IEnumerator Inner()
        {
            marks.Add("inner " + host.World.Time.FrameCount);
            yield return null;
            marks.Add("inner " + host.World.Time.FrameCount);
        }
        IEnumerator Outer()
        {
            marks.Add("outer " + host.World.Time.FrameCount);
            yield return WaitForFrame.Instance;
            yield return Inner();
            marks.Add("outer " + host.World.Time.FrameCount);
        }
        var r = runner.StartRoutine(Outer());
        int f = host.World.Time.FrameCount;
        host.Step(3);
        // In frame f + 1 the wait ends and Inner begins in that same frame. In f + 2 Inner ends
        // and Outer goes on at once, so nesting costs no extra frame. The third step is spare.
        Assert.Equal(new[] { $"outer {f}", $"inner {f + 1}", $"inner {f + 2}", $"outer {f + 2}" }, marks);
        Assert.True(r.IsDone);
    }

    [Fact]
    public void RoutinesEndWhenStoppedWhenTheObjectIsDeactivatedOrWhenTheyThrow()
    {
        var (host, runner) = Make();
        int ticks = 0;
        IEnumerator Forever()
        {
            while (true) { ticks++; yield return null; }
        }
        IEnumerator Throws()
        {
            // Yields first, so that the exception comes out of a later frame and not out of
            // StartRoutine.
            yield return null;
            throw new InvalidOperationException("routine failed");
        }
        var stopped = runner.StartRoutine(Forever());
        runner.StopRoutine(stopped);
        Assert.True(stopped.IsDone);

        var a = runner.StartRoutine(Forever());
        host.Step(2);
        runner.SceneObject.SetActive(false);
        // Taken while the object is inactive. Reactivating it must not revive the routine, so the
        // count stays the same over the next two frames.
        int seen = ticks;
        runner.SceneObject.SetActive(true);
        host.Step(2);
        Assert.True(a.IsDone);
        Assert.Equal(seen, ticks);

        using var log = new LogCapture();
        var t = runner.StartRoutine(Throws());
        host.Step(2);
        Assert.True(t.IsDone);
        Assert.True(log.Has(ZephParty.Engine.Platform.LogType.Exception, "routine failed"));
    }

    [Fact]
    public void WaitingForAnotherRoutineResumesWhenItEnds()
    {
        var (host, runner) = Make();
        bool after = false;
        IEnumerator Slow() { yield return new WaitForSeconds(0.3f); }
        var slow = runner.StartRoutine(Slow());
        IEnumerator Waiter() { yield return slow; after = true; }
        runner.StartRoutine(Waiter());
        // The 0.3 s wait takes three frames of 0.1 s. Two steps fall short of it, and four leave a
        // spare frame for the waiter to resume.
        host.Step(2);
        Assert.False(after);
        host.Step(2);
        Assert.True(after);
    }
}
