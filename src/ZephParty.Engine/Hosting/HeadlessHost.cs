using ZephParty.Engine.Scenes;

namespace ZephParty.Engine.Hosting;

/// <summary>Runs a world with a fixed frame delta and no window: tests, automation and the standalone server.</summary>
public sealed class HeadlessHost
{
    private double m_realtime;

    public HeadlessHost(EngineWorld? zWorld = null, float zFrameDelta = 1f / 60f)
    {
        World = zWorld ?? new EngineWorld();
        FrameDelta = zFrameDelta;
        EngineWorld.Current = World;
    }

    public EngineWorld World { get; }
    public float FrameDelta { get; set; }

    public void Step(int zFrames = 1)
    {
        for (int i = 0; i < zFrames; i++) StepOnce(FrameDelta);
    }

    /// <summary>Steps frames until the given scaled time has passed.</summary>
    public void Advance(float zSeconds)
    {
        float end = World.Time.Time + zSeconds - 1e-5f;
        while (World.Time.Time < end) StepOnce(FrameDelta);
    }

    public void StepOnce(float zDelta)
    {
        m_realtime += zDelta;
        World.Frame(zDelta, m_realtime);
    }

    /// <summary>Runs frames until quit is requested or the count is reached; then quits the world.</summary>
    public int Run(int zFrames)
    {
        for (int i = 0; i < zFrames && !World.QuitRequested; i++) StepOnce(FrameDelta);
        World.Quit();
        return 0;
    }
}
