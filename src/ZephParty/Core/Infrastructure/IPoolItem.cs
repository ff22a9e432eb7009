namespace ZephParty.Core.Infrastructure;

/// <summary>A pooled class: <see cref="Reset"/> returns it to its initial contents when it is next taken from a
/// pool. Pooled classes also have a constructor without arguments.</summary>
public interface IPoolItem
{
    void Reset();
}
