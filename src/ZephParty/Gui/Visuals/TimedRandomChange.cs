namespace ZephParty.Gui.Visuals;

/// <summary>The timer of the random decorations: at most one change per frame, at a long-run rate as set.</summary>
public struct TimedRandomChange
{
    public static float PeriodOf(float zRate) => zRate == 0f ? float.PositiveInfinity : 1f / zRate;

    /// <summary>Counts the timer down by a frame; true when a change is due (the timer then moves on a period).</summary>
    public static bool Tick(ref float zTimer, float zRate, float zDeltaTime)
    {
        zTimer -= zDeltaTime;
        if (zTimer >= 0f) return false;
        zTimer += PeriodOf(zRate);
        return true;
    }
}
