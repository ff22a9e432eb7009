namespace ZephParty.Engine.Timing;

/// <summary>Yielded by a routine: resume on the first frame at which this much scaled time has passed.</summary>
public sealed class WaitForSeconds
{
    public WaitForSeconds(float zSeconds) { Seconds = zSeconds; }

    public float Seconds { get; }
}
