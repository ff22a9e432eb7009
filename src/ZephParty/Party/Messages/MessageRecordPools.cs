using ZephParty.Core.Infrastructure;

namespace ZephParty.Party.Messages;

/// <summary>The pooling every message family shares: its record pools, made on first use, and the returning of a
/// whole record list.</summary>
internal sealed class MessageRecordPools
{
    private readonly TypeFactory factory = new();
    private readonly Action<TypeFactory> addPools;
    private bool initialised;

    public MessageRecordPools(Action<TypeFactory> zAddPools) => addPools = zAddPools;

    public void Initialise()
    {
        if (initialised) return;
        addPools(factory);
        initialised = true;
    }

    public T GetMember<T>() where T : class, IPoolItem, new()
    {
        Initialise();
        return factory.GetMember<T>();
    }

    public void ReturnMember(object zItem)
    {
        Initialise();
        factory.ReturnMember(zItem);
    }

    public void ReturnAll<T>(List<T>? zItems) where T : class
    {
        if (zItems == null) return;
        foreach (T item in zItems) if (item != null) ReturnMember(item);
        zItems.Clear();
    }
}
