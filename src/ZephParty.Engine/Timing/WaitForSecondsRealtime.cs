namespace ZephParty.Engine.Timing;

/// <summary>Yielded by a routine: resume once this much unscaled time has passed (ignores the time scale).</summary>
public sealed class WaitForSecondsRealtime
{
    public WaitForSecondsRealtime(float zSeconds) { Seconds = zSeconds; }

    public float Seconds { get; }
}
