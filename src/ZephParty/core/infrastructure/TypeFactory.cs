using ZephParty.Core.Logging;

namespace ZephParty.Core.Infrastructure;

/// <summary>
/// Per-class object pools for allocation-free hot paths. It has no lock: a user that shares a factory between
/// threads holds its own lock around every call.
/// </summary>
public sealed class TypeFactory
{
    private readonly Dictionary<Type, GenericPool> m_poolDictionary = new();

    public void AddPool<T>(int capacity) where T : class, IPoolItem, new()
    {
        // Messages are built only on failure so the hot paths allocate nothing.
        if (m_poolDictionary.ContainsKey(typeof(T)))
            Dbg.AssertMessage(false, "TypeFactory already has a pool of " + typeof(T).FullName);
        m_poolDictionary.Add(typeof(T), new GenericPool(typeof(T), capacity));
    }

    public T GetMember<T>() where T : class, IPoolItem, new() => PoolOf(typeof(T)).GetMember<T>();

    public object GetMember(Type objType) => PoolOf(objType).GetMember(objType);

    public bool GetMemberAvailable(Type objType) => PoolOf(objType).GetMemberAvailable();

    public bool GetHasTypePool(Type objType) => m_poolDictionary.ContainsKey(objType);

    public void ReturnMember(object member)
    {
        var type = member.GetType();
        if (!m_poolDictionary.TryGetValue(type, out var pool))
        {
            Dbg.AssertMessage(false, "TypeFactory doesn't have a pool for objects of type " + type.FullName);
            return;
        }
        pool.ReturnMember(member);
    }

    /// <summary>Returns every matching item to its pool and takes it out of the list; the rest keep their order.</summary>
    public void RecycleItems<T>(List<T> items, Predicate<T> Match) where T : class
    {
        int i = 0;
        while (i < items.Count)
        {
            var item = items[i];
            if (Match(item))
            {
                ReturnMember(item);
                items.RemoveAt(i);
            }
            else i++;
        }
    }

    /// <summary>Idle members of a class's pool, for diagnostics and tests.</summary>
    public int IdleCount(Type objType) => m_poolDictionary.TryGetValue(objType, out var pool) ? pool.IdleCount : 0;

    private GenericPool PoolOf(Type zType)
    {
        if (!m_poolDictionary.TryGetValue(zType, out var pool))
            Dbg.AssertMessage(false, "TypeFactory doesn't have any objects of type " + zType.FullName);
        return pool!;
    }
}
