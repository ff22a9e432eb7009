using ZephParty.Core.Infrastructure;

namespace ZephParty.Party.Messages;

/// <summary>Pools of the answer and power play effect records of <see cref="ServerBeginTriviaAnsweringPhase"/>.</summary>
public static class TriviaMessages
{
    private static readonly TypeFactory s_Factory = new();
    private static bool s_Initialised;

    public static void Initialise()
    {
        if (s_Initialised) return;
        s_Factory.AddPool<ServerBeginTriviaAnsweringPhase.PowerPlayEffect>(3);
        s_Factory.AddPool<ServerBeginTriviaAnsweringPhase.TriviaAnswer>(4);
        s_Initialised = true;
    }

    public static ServerBeginTriviaAnsweringPhase.PowerPlayEffect GetPowerPlayMember()
    {
        Initialise();
        return s_Factory.GetMember<ServerBeginTriviaAnsweringPhase.PowerPlayEffect>();
    }

    public static ServerBeginTriviaAnsweringPhase.TriviaAnswer GetTriviaMember()
    {
        Initialise();
        return s_Factory.GetMember<ServerBeginTriviaAnsweringPhase.TriviaAnswer>();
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
