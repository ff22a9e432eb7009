/*
 * Lends out category records and takes them back for reuse, singly or as a list, through one
 * static pool set shared by all callers.
 */
namespace ZephParty.Party.Messages;

/// <summary>Pool of the category records of <see cref="ServerCategorySelectChoices"/>.</summary>
public static class CategorySelectMessages
{
    private static readonly MessageRecordPools s_Pools = new(f =>
    {
        f.AddPool<ServerCategorySelectChoices.CategorySelectPair>(4);
    });

    public static void Initialise() => s_Pools.Initialise();

    public static ServerCategorySelectChoices.CategorySelectPair GetCategorySelectMember()
        => s_Pools.GetMember<ServerCategorySelectChoices.CategorySelectPair>();

    /// <summary>
    /// The parameter is a plain object, so the compiler does not check that a category record is
    /// returned.
    /// </summary>
    public static void ReturnMember(object zItem) => s_Pools.ReturnMember(zItem);

    internal static void ReturnAll<T>(List<T>? zItems) where T : class => s_Pools.ReturnAll(zItems);
}
