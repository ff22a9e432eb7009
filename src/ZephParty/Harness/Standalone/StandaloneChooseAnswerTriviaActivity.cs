/*
 * Starts a trivia question on the phone and finishes when a trivia answer arrives, right or wrong.
 * OnStart runs the base start, then the overridable OnActivityStart picks the power plays, and
 * StartWith sends them with the answers and players in one message. The culprits in the effects
 * are positions in that message's player list, so both must count the players in the same order.
 */
using ZephParty.Core.Util;
using ZephParty.Party.Messages;

namespace ZephParty.Harness.Standalone;

/// <summary>A trivia question's answering phase, with the power plays chosen for it and who played them.</summary>
public class StandaloneChooseAnswerTriviaActivity : StandaloneChooseAnswerActivity
{
    public const int SHUFFLED_ANSWER_COUNT = 4;

    public bool isFinale;
    public List<ServerBeginTriviaAnsweringPhase.TriviaAnswer> answers = new();
    public string questionText = "";
    public bool shuffleAnswersEachTime;

    public override void OnStart(StandalonePartyGameServerState? zState)
    {
        base.OnStart(zState);
        OnActivityStart(zState);
    }

    /// <summary>
    /// A subclass overrides this to supply other power plays; here they are the ones chosen earlier
    /// in the round, or none when there is no state.
    /// </summary>
    public virtual void OnActivityStart(StandalonePartyGameServerState? zState)
        => StartWith(new List<ServerBeginTriviaAnsweringPhase.PowerPlayEffect>(zState?.ChosenPowerPlays ?? Array.Empty<ServerBeginTriviaAnsweringPhase.PowerPlayEffect>()), zState);

    protected void StartWith(List<ServerBeginTriviaAnsweringPhase.PowerPlayEffect> zEffects, StandalonePartyGameServerState? zState)
    {
        var local = zState?.LocalPlayer ?? new StandalonePlayerState();
        IReadOnlyList<StandalonePlayerState> others = zState?.OtherPlayers ?? Array.Empty<StandalonePlayerState>();
        var players = CreatePowerPlayPlayers(others, local);
        AddCulpritsToEffects(zEffects, others, local);
        // The list is a copy but its answers are shared, so a shuffle writes DisplayIndex into the
        // objects the answers field holds. With an order of 2, 0, 3, 1 the first answer gets
        // DisplayIndex 2, while the list order stays as it was.
        var shown = new List<ServerBeginTriviaAnsweringPhase.TriviaAnswer>(answers);
        if (shuffleAnswersEachTime)
        {
            var order = ListUtil.UniqueRandomIndices(SHUFFLED_ANSWER_COUNT, SHUFFLED_ANSWER_COUNT, true);
            for (int k = 0; k < shown.Count && k < order.Count; k++) shown[k].DisplayIndex = order[k];
        }
        sender?.SendStartTriviaQuestionMessage(shown, zEffects, questionDuration, questionText, players, isFinale);
    }

    public List<PowerPlayMessages.PowerPlayPlayer> CreatePowerPlayPlayers(IReadOnlyList<StandalonePlayerState> zOthers, IStandalonePlayerState zLocal)
    {
        var list = new List<PowerPlayMessages.PowerPlayPlayer>(zOthers.Count + 1);
        // The local player goes in first to hold position 0, which makes zOthers[0] position 1, as
        // AddCulpritsToEffects counts.
        ConvertPlayerToPowerPlayPlayerType(list, zLocal, true);
        foreach (var other in zOthers) ConvertPlayerToPowerPlayPlayerType(list, other, false);
        return list;
    }

    /// <summary>Nobody is away in a question.</summary>
    public void ConvertPlayerToPowerPlayPlayerType(List<PowerPlayMessages.PowerPlayPlayer> zList, IStandalonePlayerState zPlayer, bool zIsLocalPlayer)
        => zList.Add(StandalonePowerPlayActivity.PowerPlayPlayerOf(zPlayer, false, zIsLocalPlayer));

    /// <summary>The made-up players in turn are the culprits (positions 1 to m of the player list, the local player
    /// being position 0): nobody plays a power play on themselves. With no made-up player the local one stands in.</summary>
    public static void AddCulpritsToEffects(List<ServerBeginTriviaAnsweringPhase.PowerPlayEffect> zEffects,
        IReadOnlyList<StandalonePlayerState> zOthers, IStandalonePlayerState zLocal)
    {
        // With three others and a Count of 5 the culprits are 1, 2, 3, 1, 2; the next effect
        // starts again at 1.
        int m = zOthers.Count;
        foreach (var effect in zEffects)
            for (int i = 0; i < effect.Count; i++)
                effect.Culprits.Add(m > 0 ? 1 + i % m : 0);
    }

    public override bool IsValidMessage(JSONMessage zMessage) => zMessage is ClientTriviaAnswer;
}
