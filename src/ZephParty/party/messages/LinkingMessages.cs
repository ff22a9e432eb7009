/*
 * Lends out linking answer records and takes them back for reuse, singly or as a list, through one
 * static pool set.
 */
namespace ZephParty.Party.Messages;

/// <summary>Pool of the answer records of <see cref="ServerBeginLinkingAnsweringPhase"/>.</summary>
public static class LinkingMessages
{
    private static readonly MessageRecordPools s_Pools = new(f =>
    {
        f.AddPool<ServerBeginLinkingAnsweringPhase.LinkingAnswer>(30);
    });

    public static void Initialise() => s_Pools.Initialise();

    public static ServerBeginLinkingAnsweringPhase.LinkingAnswer GetLinkingMember()
        => s_Pools.GetMember<ServerBeginLinkingAnsweringPhase.LinkingAnswer>();

    /// <summary>
    /// Whoever returns a record must stop using it, since a later GetLinkingMember may hand it out
    /// again.
    /// </summary>
    public static void ReturnMember(object zItem) => s_Pools.ReturnMember(zItem);

    internal static void ReturnAll<T>(List<T>? zItems) where T : class => s_Pools.ReturnAll(zItems);
}
