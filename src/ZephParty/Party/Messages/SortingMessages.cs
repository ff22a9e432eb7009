/*
 * Keeps reusable sorting answers in one static set of pools, to which the question message's
 * MessageReset hands its list back through ReturnAll.
 */
namespace ZephParty.Party.Messages;

/// <summary>Pool of the answer records of <see cref="ServerBeginSortingAnsweringPhase"/>.</summary>
public static class SortingMessages
{
    private static readonly MessageRecordPools pools = new(zF =>
    {
        // GetSortingMember asks for this same type, so change both together.
        zF.AddPool<ServerBeginSortingAnsweringPhase.SortingAnswer>(50);
    });

    public static void Initialise() => pools.Initialise();

    public static ServerBeginSortingAnsweringPhase.SortingAnswer GetSortingMember()
        => pools.GetMember<ServerBeginSortingAnsweringPhase.SortingAnswer>();

    public static void ReturnMember(object zItem) => pools.ReturnMember(zItem);

    internal static void ReturnAll<T>(List<T>? zItems) where T : class => pools.ReturnAll(zItems);
}
