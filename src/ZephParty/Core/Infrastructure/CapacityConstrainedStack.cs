namespace ZephParty.Core.Infrastructure;

/// <summary>A list used as a stack; the capacity only reserves room, nothing is ever dropped.</summary>
public sealed class CapacityConstrainedStack<T>
{
    private readonly List<T> stackList;

    public CapacityConstrainedStack(int zCapacity) => stackList = new List<T>(Math.Max(zCapacity, 0));

    public CapacityConstrainedStack() => stackList = new List<T>();

    public int Count => stackList.Count;

    public void Push(T zObject) => stackList.Add(zObject);

    /// <summary>The newest entry, or the default when empty.</summary>
    public T? Pop()
    {
        int last = stackList.Count - 1;
        if (last < 0) return default;
        var value = stackList[last];
        stackList.RemoveAt(last);
        return value;
    }

    /// <summary>The oldest entry; fails with an out-of-range error when empty.</summary>
    public T RemoveFirstEntered()
    {
        var value = stackList[0];
        stackList.RemoveAt(0);
        return value;
    }

    public void Clear() => stackList.Clear();
}
