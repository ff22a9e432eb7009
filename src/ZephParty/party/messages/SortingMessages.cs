/*
 * Lends out sorting answer records and takes them back for reuse, singly or as a list, through one
 * static pool set.
 */
namespace ZephParty.Party.Messages;

/// <summary>Pool of the answer records of <see cref="ServerBeginSortingAnsweringPhase"/>.</summary>
public static class SortingMessages
{
    private static readonly MessageRecordPools s_Pools = new(f =>
    {
        f.AddPool<ServerBeginSortingAnsweringPhase.SortingAnswer>(50);
    });

    public static void Initialise() => s_Pools.Initialise();

    public static ServerBeginSortingAnsweringPhase.SortingAnswer GetSortingMember()
        => s_Pools.GetMember<ServerBeginSortingAnsweringPhase.SortingAnswer>();

    /// <summary>
    /// Any object compiles here, so the caller must make sure it returns a record got from
    /// GetSortingMember.
    /// </summary>
    public static void ReturnMember(object zItem) => s_Pools.ReturnMember(zItem);

    internal static void ReturnAll<T>(List<T>? zItems) where T : class => s_Pools.ReturnAll(zItems);
}
