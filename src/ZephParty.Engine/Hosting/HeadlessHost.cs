using ZephParty.Engine.Input;
using ZephParty.Engine.Scenes;

namespace ZephParty.Engine.Hosting;

/// <summary>Runs a world with a fixed frame delta and no window: tests, automation (`--headless --frames N`) and
/// the standalone server. Its input is an <see cref="InjectedInputSource"/> unless another is set.</summary>
public sealed class HeadlessHost
{
    private double m_realtime;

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
        m_realtime += zDelta;
        World.Frame(zDelta, m_realtime);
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

    /// <summary>Quit reaches every component, the scenes are destroyed and the preferences written.</summary>
    public void Shutdown() => HostLifecycle.Shutdown(World);
}
