/*
 * Keeps the answers and power play effects of a trivia question in one static set of pools. The
 * message's MessageReset gives both lists back through ReturnAll, but its players go to
 * PowerPlayMessages.
 */
namespace ZephParty.Party.Messages;

/// <summary>Pools of the answer and power play effect records of <see cref="ServerBeginTriviaAnsweringPhase"/>.</summary>
public static class TriviaMessages
{
    private static readonly MessageRecordPools pools = new(zF =>
    {
        zF.AddPool<ServerBeginTriviaAnsweringPhase.PowerPlayEffect>(3);
        zF.AddPool<ServerBeginTriviaAnsweringPhase.TriviaAnswer>(4);
    });

    public static void Initialise() => pools.Initialise();

    public static ServerBeginTriviaAnsweringPhase.PowerPlayEffect GetPowerPlayMember()
        => pools.GetMember<ServerBeginTriviaAnsweringPhase.PowerPlayEffect>();

    public static ServerBeginTriviaAnsweringPhase.TriviaAnswer GetTriviaMember()
        => pools.GetMember<ServerBeginTriviaAnsweringPhase.TriviaAnswer>();

    public static void ReturnMember(object zItem) => pools.ReturnMember(zItem);

    /// <summary>
    /// The list may be null, because MessageReset calls this before it replaces null lists with new
    /// ones.
    /// </summary>
    internal static void ReturnAll<T>(List<T>? zItems) where T : class => pools.ReturnAll(zItems);
}
