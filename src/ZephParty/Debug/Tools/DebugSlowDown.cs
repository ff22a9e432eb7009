using ZephParty.Debug.Cheats;
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Tools;

/// <summary>Holds the frame rate down to a target by waiting out the rest of each frame, while its toggle is on.</summary>
public class DebugSlowDown : Component
{
    public const int MIN_TARGET_FPS = 5;
    public const int MAX_CLOCK_READINGS = 10_000_000;

    public int targetFPS;
    public CheatBool doDebugSlowDown = new("Drux/DebugSlowDown", false);
    public int ms;
    public float seconds;

    protected override void Start()
    {
        base.Start();
        doDebugSlowDown.Initialise();
        StaticCheatObject.RegisterFloatSliderCheat("Drux/DebugSlowDownFPS", 5f, 100f, zV => targetFPS = (int)zV, () => targetFPS);
    }

    protected override void Update()
    {
        base.Update();
        if (doDebugSlowDown.GetValue()) SlowDown(World?.Time.UnscaledDeltaTime ?? 0f);
    }

    /// <summary>Waits on the main thread for what is left of the target frame after a frame of the given length.</summary>
    public void SlowDown(float zLastFrameSeconds)
    {
        // Nought or less would wait forever.
        if (targetFPS <= 4) targetFPS = MIN_TARGET_FPS;
        seconds = 1f / targetFPS - zLastFrameSeconds;
        ms = (int)MathF.Round(seconds * 1000f);
        long end = DateTime.Now.Ticks + ms * 10_000L;
        if (DateTime.Now.Ticks >= end) return;
        for (int i = 0; i < MAX_CLOCK_READINGS && DateTime.Now.Ticks < end; i++)
        {
        }
    }
}
