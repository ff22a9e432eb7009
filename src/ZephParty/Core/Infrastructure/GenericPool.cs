using ZephParty.Core.Logging;

namespace ZephParty.Core.Infrastructure;

/// <summary>The idle members of one exact class, used as a stack (the end of the list is the top).</summary>
public sealed class GenericPool
{
    #pragma warning disable IDE1006 // names kept as the rest of the system knows them
    private readonly Type m_type;
    private readonly List<object> m_members;
    #pragma warning restore IDE1006

    public GenericPool(Type zType, int zPoolCapacity)
    {
        m_type = zType;
        m_members = new List<object>(Math.Max(zPoolCapacity, 0));
        for (int i = 0; i < zPoolCapacity; i++) m_members.Add(Construct());
    }

    public Type PoolType => m_type;

    public int IdleCount => m_members.Count;

    public bool GetMemberAvailable() => m_members.Count > 0;

    public object GetMember(Type zObjType)
    {
        Dbg.Assert(zObjType == m_type);
        return Take() ?? Construct();
    }

    public T GetMember<T>() where T : class, IPoolItem, new()
    {
        Dbg.Assert(typeof(T) == m_type);
        return (T?)Take() ?? new T();
    }

    public void ReturnMember(object zMember)
    {
        Dbg.Assert(zMember.GetType() == m_type);
        m_members.Add(zMember);
    }

    /// <summary>The top member, reset, or null when the pool is empty (a new object is then not reset).</summary>
    private object? Take()
    {
        int last = m_members.Count - 1;
        if (last < 0) return null;
        var member = m_members[last];
        m_members.RemoveAt(last);
        ((IPoolItem)member).Reset();
        return member;
    }

    private object Construct() => Activator.CreateInstance(m_type)!;
}
