/*
 * Lends out and takes back the effect and answer records of the trivia answering phase, so that
 * they can be reused. The calls all go to one static set of pools, which holds a pool for each of
 * the two record types. A record taken with one of the getters goes back through ReturnMember, or
 * through ReturnAll with a whole list.
 */
namespace ZephParty.Party.Messages;

/// <summary>Pools of the answer and power play effect records of <see cref="ServerBeginTriviaAnsweringPhase"/>.</summary>
public static class TriviaMessages
{
    private static readonly MessageRecordPools s_Pools = new(f =>
    {
        f.AddPool<ServerBeginTriviaAnsweringPhase.PowerPlayEffect>(3);
        f.AddPool<ServerBeginTriviaAnsweringPhase.TriviaAnswer>(4);
    });

    public static void Initialise() => s_Pools.Initialise();

    public static ServerBeginTriviaAnsweringPhase.PowerPlayEffect GetPowerPlayMember()
        => s_Pools.GetMember<ServerBeginTriviaAnsweringPhase.PowerPlayEffect>();

    public static ServerBeginTriviaAnsweringPhase.TriviaAnswer GetTriviaMember()
        => s_Pools.GetMember<ServerBeginTriviaAnsweringPhase.TriviaAnswer>();

    /// <summary>
    /// The parameter is a plain object, so one method serves both record types.
    /// </summary>
    public static void ReturnMember(object zItem) => s_Pools.ReturnMember(zItem);

    internal static void ReturnAll<T>(List<T>? zItems) where T : class => s_Pools.ReturnAll(zItems);
}
