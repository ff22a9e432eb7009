using System.Diagnostics;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Scenes;

namespace ZephParty.Engine.Tests.Hosting;

/// <summary>A real-time headless run paces frames by the wall clock, so timers measure real seconds.</summary>
public class HeadlessHostPacingTests
{
    /// <summary>A clock that moves only when the host sleeps or a frame works.</summary>
    private sealed class FakeClock : HeadlessHost.IFrameClock
    {
        public double Now { get; set; }
        public readonly List<double> Sleeps = new();

        public void Sleep(double zSeconds)
        {
            Sleeps.Add(zSeconds);
            Now += zSeconds;
        }
    }

    /// <summary>Each frame records what the world saw and then works for its set time on the fake clock.</summary>
    private sealed class WorkingComponent : Component
    {
        public FakeClock? clock;
        public Func<int, double> work = _ => 0;
        public readonly List<(float delta, double real, float time)> seen = new();

        protected internal override void Update()
        {
            var t = SceneObject.World!.Time;
            seen.Add((t.DeltaTime, t.RealtimeSinceStartupAsDouble, t.Time));
            clock!.Now += work(seen.Count - 1);
        }
    }

    private static (HeadlessHost host, WorkingComponent frames) Make(FakeClock zClock, Func<int, double> zWork)
    {
        var host = new HeadlessHost();
        var c = new SceneObject("frames", host.World).AddComponent<WorkingComponent>();
        c.clock = zClock;
        c.work = zWork;
        return (host, c);
    }

    [Theory]
    [InlineData(0.0)]
    [InlineData(0.004)]
    [InlineData(0.012)]
    public void FramesStartASixtiethOfASecondApartAndStepByTheWallClock(double zWork)
    {
        var clock = new FakeClock { Now = 100.0 };
        var (host, frames) = Make(clock, _ => zWork);
        host.RunInRealTime(60, clock);

        Assert.Equal(60, frames.seen.Count);
        // 60 frames take a second of wall time, however long each frame worked within its slot.
        Assert.InRange(clock.Now - 100.0, 1.0 - 1e-6, 1.0 + 1e-6);
        for (int i = 1; i < frames.seen.Count; i++)
        {
            Assert.Equal(1.0 / 60.0, frames.seen[i].delta, 5);
            Assert.Equal(i / 60.0, frames.seen[i].real, 5);
        }
        // Scaled time, which the app's timers count, is real time.
        Assert.Equal(59 / 60.0 + 1 / 60.0, frames.seen[^1].time, 4);
        Assert.All(clock.Sleeps, zS => Assert.InRange(zS, 1.0 / 60.0 - zWork - 1e-9, 1.0 / 60.0 + 1e-9));
    }

    [Fact]
    public void ALateFrameIsCountedInTheNextDeltaAndTheScheduleGoesOnFromThere()
    {
        var clock = new FakeClock();
        var (host, frames) = Make(clock, zI => zI == 2 ? 0.1 : 0.0);
        host.RunInRealTime(6, clock);

        Assert.Equal(0.1f, frames.seen[3].delta, 4);
        // No catching up: the frame after the late one comes a whole period later.
        Assert.Equal(1.0 / 60.0, frames.seen[4].delta, 4);
        Assert.Equal(2 / 60.0 + 0.1, frames.seen[3].real, 4);
    }

    [Fact]
    public void ARealRunOfFramesTakesTheirTimeOnTheWallClock()
    {
        var host = new HeadlessHost();
        var clock = Stopwatch.StartNew();
        host.RunInRealTime(12);
        // 12 frames are 11 periods apart at least; no upper bound, the machine may be busy.
        Assert.True(clock.Elapsed.TotalSeconds >= 11 / 60.0 - 0.002, $"{clock.Elapsed.TotalMilliseconds} ms");
    }
}
