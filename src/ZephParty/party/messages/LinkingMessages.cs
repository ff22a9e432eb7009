using ZephParty.Core.Infrastructure;

namespace ZephParty.Party.Messages;

/// <summary>Pool of the answer records of <see cref="ServerBeginLinkingAnsweringPhase"/>.</summary>
public static class LinkingMessages
{
    private static readonly TypeFactory s_Factory = new();
    private static bool s_Initialised;

    public static void Initialise()
    {
        if (s_Initialised) return;
        s_Factory.AddPool<ServerBeginLinkingAnsweringPhase.LinkingAnswer>(30);
        s_Initialised = true;
    }

    public static ServerBeginLinkingAnsweringPhase.LinkingAnswer GetLinkingMember()
    {
        Initialise();
        return s_Factory.GetMember<ServerBeginLinkingAnsweringPhase.LinkingAnswer>();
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
