using ZephParty.Core.Infrastructure;

namespace ZephParty.Party.Messages;

/// <summary>Pool of the category records of <see cref="ServerCategorySelectChoices"/>.</summary>
public static class CategorySelectMessages
{
    private static readonly TypeFactory s_Factory = new();
    private static bool s_Initialised;

    public static void Initialise()
    {
        if (s_Initialised) return;
        s_Factory.AddPool<ServerCategorySelectChoices.CategorySelectPair>(4);
        s_Initialised = true;
    }

    public static ServerCategorySelectChoices.CategorySelectPair GetCategorySelectMember()
    {
        Initialise();
        return s_Factory.GetMember<ServerCategorySelectChoices.CategorySelectPair>();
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
