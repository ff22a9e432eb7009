using ZephParty.Core.Logging;

namespace ZephParty.Core.Infrastructure;

/// <summary>
/// Per-class object pools for allocation-free hot paths. It has no lock: a user that shares a factory between
/// threads holds its own lock around every call.
/// </summary>
public sealed class TypeFactory
{
    #pragma warning disable IDE1006 // names kept as the rest of the system knows them
    private readonly Dictionary<Type, GenericPool> m_poolDictionary = new();
    #pragma warning restore IDE1006

    public void AddPool<T>(int zCapacity) where T : class, IPoolItem, new()
    {
        // Messages are built only on failure so the hot paths allocate nothing.
        if (m_poolDictionary.ContainsKey(typeof(T)))
            Dbg.AssertMessage(false, "TypeFactory already has a pool of " + typeof(T).FullName);
        m_poolDictionary.Add(typeof(T), new GenericPool(typeof(T), zCapacity));
    }

    public T GetMember<T>() where T : class, IPoolItem, new() => PoolOf(typeof(T)).GetMember<T>();

    public object GetMember(Type zObjType) => PoolOf(zObjType).GetMember(zObjType);

    public bool GetMemberAvailable(Type zObjType) => PoolOf(zObjType).GetMemberAvailable();

    public bool GetHasTypePool(Type zObjType) => m_poolDictionary.ContainsKey(zObjType);

    public void ReturnMember(object zMember)
    {
        var type = zMember.GetType();
        if (!m_poolDictionary.TryGetValue(type, out var pool))
        {
            Dbg.AssertMessage(false, "TypeFactory doesn't have a pool for objects of type " + type.FullName);
            return;
        }
        pool.ReturnMember(zMember);
    }

    /// <summary>Returns every matching item to its pool and takes it out of the list; the rest keep their order.</summary>
    public void RecycleItems<T>(List<T> zItems, Predicate<T> zMatch) where T : class
    {
        int i = 0;
        while (i < zItems.Count)
        {
            var item = zItems[i];
            if (zMatch(item))
            {
                ReturnMember(item);
                zItems.RemoveAt(i);
            }
            else i++;
        }
    }

    /// <summary>Idle members of a class's pool, for diagnostics and tests.</summary>
    public int IdleCount(Type zObjType) => m_poolDictionary.TryGetValue(zObjType, out var pool) ? pool.IdleCount : 0;

    private GenericPool PoolOf(Type zType)
    {
        if (!m_poolDictionary.TryGetValue(zType, out var pool))
            Dbg.AssertMessage(false, "TypeFactory doesn't have any objects of type " + zType.FullName);
        return pool!;
    }
}
