using ZephParty.Core.Infrastructure;

namespace ZephParty.Party.Messages;

/// <summary>Pool of the answer records of <see cref="ServerBeginSortingAnsweringPhase"/>.</summary>
public static class SortingMessages
{
    private static readonly TypeFactory s_Factory = new();
    private static bool s_Initialised;

    public static void Initialise()
    {
        if (s_Initialised) return;
        s_Factory.AddPool<ServerBeginSortingAnsweringPhase.SortingAnswer>(50);
        s_Initialised = true;
    }

    public static ServerBeginSortingAnsweringPhase.SortingAnswer GetSortingMember()
    {
        Initialise();
        return s_Factory.GetMember<ServerBeginSortingAnsweringPhase.SortingAnswer>();
    }

    public static void ReturnMember(object zItem)
    {
        Initialise();
        s_Factory.ReturnMember(zItem);
    }

    internal static void ReturnAll<T>(List<T>? zItems) where T : class
    {
        if (zItems == null) return;
        foreach (T item in zItems) if (item != null) ReturnMember(item);
        zItems.Clear();
    }
}
