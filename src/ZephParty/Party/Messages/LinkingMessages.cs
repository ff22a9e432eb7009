/*
 * Shares one static MessageRecordPools among its methods; the pool is registered once, by
 * Initialise or by the first get or return, so calling Initialise beforehand is optional.
 * ReturnAll also empties the list it is given.
 */
namespace ZephParty.Party.Messages;

/// <summary>Pool of the answer records of <see cref="ServerBeginLinkingAnsweringPhase"/>.</summary>
public static class LinkingMessages
{
    private static readonly MessageRecordPools pools = new(zF =>
    {
        zF.AddPool<ServerBeginLinkingAnsweringPhase.LinkingAnswer>(30);
    });

    public static void Initialise() => pools.Initialise();

    public static ServerBeginLinkingAnsweringPhase.LinkingAnswer GetLinkingMember()
        => pools.GetMember<ServerBeginLinkingAnsweringPhase.LinkingAnswer>();

    public static void ReturnMember(object zItem) => pools.ReturnMember(zItem);

    internal static void ReturnAll<T>(List<T>? zItems) where T : class => pools.ReturnAll(zItems);
}
