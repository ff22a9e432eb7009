namespace ZephParty.Engine.Timing;

/// <summary>Yielded by a routine: resume on the first frame (this one included) in which the condition holds.</summary>
public sealed class WaitUntil
{
    public WaitUntil(Func<bool> zCondition) { Condition = zCondition; }

    public Func<bool> Condition { get; }
}
