using System.Diagnostics;
using ZephParty.Engine.Input;
using ZephParty.Engine.Scenes;

namespace ZephParty.Engine.Hosting;

/// <summary>Runs a world with no window: tests and the standalone server step it with a fixed frame delta as fast as
/// they like; <see cref="RunInRealTime"/> (`--headless`) paces frames by the wall clock at the frame rate, as the
/// window does, so timers and the link keep real time. Its input is an <see cref="InjectedInputSource"/> unless
/// another is set.</summary>
public sealed class HeadlessHost
{
    private double realtime;

    public HeadlessHost(EngineWorld? zWorld = null, float zFrameDelta = 1f / 60f)
    {
        World = zWorld ?? new EngineWorld();
        FrameDelta = zFrameDelta;
        EngineWorld.Current = World;
        World.Input.Source ??= Input;
    }

    public EngineWorld World { get; }
    public float FrameDelta { get; set; }

    /// <summary>The input the frames see; tests inject touches, mouse and keys here.</summary>
    public InjectedInputSource Input { get; } = new();

    public void Step(int zFrames = 1)
    {
        for (int i = 0; i < zFrames; i++) StepOnce(FrameDelta);
    }

    /// <summary>Steps frames until the given scaled time has passed.</summary>
    public void Advance(float zSeconds)
    {
        float end = World.Time.Time + zSeconds - 1e-5f;
        if (World.Time.TimeScale <= 0f) throw new InvalidOperationException("Scaled time does not advance at time scale 0");
        while (World.Time.Time < end) StepOnce(FrameDelta);
    }

    public void StepOnce(float zDelta)
    {
        realtime += zDelta;
        World.Frame(zDelta, realtime);
    }

    /// <summary>The app goes to the background (or comes back); the preferences are saved on the way out.</summary>
    public void SetPaused(bool zPaused) => HostLifecycle.SetPaused(World, zPaused);

    /// <summary>Runs frames until quit is requested or the count is reached (a negative count runs until quit);
    /// then quits the world and saves the preferences. Returns the exit status, 0.</summary>
    public int Run(int zFrames)
    {
        for (int i = 0; (zFrames < 0 || i < zFrames) && !World.QuitRequested; i++) StepOnce(FrameDelta);
        Shutdown();
        return 0;
    }

    /// <summary>Runs frames paced by the wall clock at <see cref="FrameDelta"/> apart, each stepped by the real time
    /// since the previous one, until quit is requested or the count is reached (a negative count runs until quit);
    /// the host sleeps between frames. Then quits the world. Returns the exit status, 0.</summary>
    public int RunInRealTime(int zFrames, IFrameClock? zClock = null)
    {
        var clock = zClock ?? new StopwatchFrameClock();
        double period = FrameDelta > 0f ? FrameDelta : 1.0 / 60.0;
        double start = clock.Now, last = start, next = start;
        for (int i = 0; (zFrames < 0 || i < zFrames) && !World.QuitRequested; i++)
        {
            double now = clock.Now;
            float delta = i == 0 ? (float)period : (float)(now - last);
            last = now;
            realtime = now - start;
            World.Frame(delta, realtime);
            // A late frame starts the schedule again from now rather than running the missed frames back to back.
            next = Math.Max(next + period, clock.Now);
            double left = next - clock.Now;
            if (left > 0) clock.Sleep(left);
        }
        Shutdown();
        return 0;
    }

    /// <summary>The wall clock of a real-time run; tests give their own.</summary>
    public interface IFrameClock
    {
        /// <summary>Seconds on a steady clock.</summary>
        double Now { get; }
        void Sleep(double zSeconds);
    }

    private sealed class StopwatchFrameClock : IFrameClock
    {
        private readonly Stopwatch clock = Stopwatch.StartNew();

        public double Now => clock.Elapsed.TotalSeconds;

        // A frame may start up to a millisecond late; the schedule keeps the rate.
        public void Sleep(double zSeconds) => Thread.Sleep(TimeSpan.FromSeconds(zSeconds));
    }

    /// <summary>Quit reaches every component, the scenes are destroyed and the preferences written.</summary>
    public void Shutdown() => HostLifecycle.Shutdown(World);
}
