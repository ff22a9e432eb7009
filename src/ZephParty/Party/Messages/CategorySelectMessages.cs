/*
 * Static front to one set of record pools, shared by every caller. A record is taken with
 * GetCategorySelectMember and goes back through ReturnMember, or through ReturnAll for a whole
 * list, which may be null.
 */
namespace ZephParty.Party.Messages;

/// <summary>Pool of the category records of <see cref="ServerCategorySelectChoices"/>.</summary>
public static class CategorySelectMessages
{
    private static readonly MessageRecordPools pools = new(zF =>
    {
        zF.AddPool<ServerCategorySelectChoices.CategorySelectPair>(4);
    });

    public static void Initialise() => pools.Initialise();

    public static ServerCategorySelectChoices.CategorySelectPair GetCategorySelectMember()
        => pools.GetMember<ServerCategorySelectChoices.CategorySelectPair>();

    public static void ReturnMember(object zItem) => pools.ReturnMember(zItem);

    internal static void ReturnAll<T>(List<T>? zItems) where T : class => pools.ReturnAll(zItems);
}
