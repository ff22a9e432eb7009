namespace ZephParty.Engine.Timing;

/// <summary>Yielded by a routine (as is null): resume in the next frame.</summary>
public sealed class WaitForFrame
{
    public static readonly WaitForFrame Instance = new();

    private WaitForFrame() { }
}
