/*
 * Keeps the state of a game in play: its rounds, whose turn it is and the activity under way. The
 * rounds are built in the constructor, and the game controller changes the fields through the
 * explicit IWritablePassPlayGamePlayingState members, while the public properties only read. The
 * active round and active player together select the current question, so both have to be set
 * before the question and power play queries are of use. Those queries work their results out from
 * the rounds on each call.
 */
using ZephParty.Party;
using ZephParty.Party.Messages;

namespace ZephParty.PassPlay;

/// <summary>The game in play: five rounds, the active team and round, and the current question activity.</summary>
public class PassPlayGamePlayingState : PassPlayGameStageState, IWritablePassPlayGamePlayingState
{
    private ePassPlayGamePlayingStage currentStage = ePassPlayGamePlayingStage.WAITING_FOR_PLAYER;
    private PartyActivityState? currentActivity;
    private PartyActivityResultsState? currentActivityResults;
    private PassPlayPlayerState.ePlayerID activePlayerID = PassPlayPlayerState.ePlayerID.NONE;
    /// <summary>
    /// -1 means that no round has started: GetRound rejects it, so the current round and question
    /// are null and the power play list is empty.
    /// </summary>
    private int activeRound = -1;
    private bool finished;
    private List<PassPlayGamePlayingRoundState> rounds;

    /// <summary>Draws the game's questions: round r holds questions r × n to r × n + n − 1 for the n teams in order.</summary>
    public PassPlayGamePlayingState(IReadOnlyList<PassPlayPlayerState> zPlayers)
        : this(zPlayers, PassPlayQuestionDataLibrary.Instance?.GetNewQuestions(zPlayers.Count * PassPlayGameConstants.ROUNDS_PER_GAME)
                         ?? new List<PassPlayQuestionDataInGame>())
    {
    }

    public PassPlayGamePlayingState(IReadOnlyList<PassPlayPlayerState> zPlayers, IReadOnlyList<PassPlayQuestionDataInGame> zSelection)
    {
        // The order of the ids becomes the result order in each round, and so decides the turn
        // order, who wins a tie and which question each team gets.
        var ids = zPlayers.Select(zP => zP.PlayerID).ToList();
        int n = ids.Count;
        rounds = new List<PassPlayGamePlayingRoundState>(PassPlayGameConstants.ROUNDS_PER_GAME);
        // With two teams, round 2 takes items 4 and 5 of the selection. A selection that is too
        // short raises no error; the later rounds just hold fewer questions or none.
        for (int r = 0; r < PassPlayGameConstants.ROUNDS_PER_GAME; r++)
            rounds.Add(new PassPlayGamePlayingRoundState(r, ids, zSelection.Skip(r * n).Take(n)));
    }

    public ePassPlayGamePlayingStage CurrentPlayingStage => currentStage;
    public PartyActivityState? CurrentActivity => currentActivity;
    public PartyActivityResultsState? CurrentActivityResults => currentActivityResults;
    public ePartyActivityType CurrentActivityType => currentActivity?.ActivityType ?? ePartyActivityType.NONE;
    public PassPlayPlayerState.ePlayerID ActivePlayerID => activePlayerID;
    public int ActiveRound => activeRound;
    public bool Finished => finished;
    public IReadOnlyList<PassPlayGamePlayingRoundState> Rounds => rounds;
    /// <summary>
    /// Matches on RoundNumber, while GetCurrentRound goes by list position. The constructor numbers
    /// the rounds by position, so both find the same one; a list assigned through the writable
    /// interface must keep to that.
    /// </summary>
    public PassPlayGamePlayingRoundState? CurrentRound => rounds.FirstOrDefault(zR => zR.RoundNumber == activeRound);

    public PassPlayGamePlayingRoundState? GetCurrentRound() => GetRound(activeRound);

    public PassPlayGamePlayingRoundState? GetRound(int zIndex) => zIndex >= 0 && zIndex < rounds.Count ? rounds[zIndex] : null;

    public PassPlayQuestionDataInGame? GetCurrentQuestion() => GetCurrentRound()?.GetQuestionForPlayer(activePlayerID);

    /// <summary>The question the other team faces next: the next entry's in this round, else the first of the next round.</summary>
    public PassPlayQuestionDataInGame? GetNextQuestion()
    {
        var round = GetCurrentRound();
        if (round == null) return null;
        // Stays -1 when the active player has no entry in the round, which makes the first entry
        // the next one.
        int i = -1;
        for (int k = 0; k < round.Results.Count; k++)
            if (round.Results[k].PlayerID == activePlayerID) { i = k; break; }
        if (i + 1 < round.Results.Count)
            return i + 1 < round.Questions.Count ? round.Questions[i + 1] : round.Questions.FirstOrDefault();
        // Reached when the active team is the last in its round. In the final round there is no
        // next round, so the result is null.
        var next = GetRound(activeRound + 1);
        return next?.Questions.FirstOrDefault();
    }

    public List<PowerPlay.PowerType> GetAllPowerPlaysOnActivePlayer() => GetAllPowerPlaysOnPlayer(activePlayerID);

    /// <summary>What acts on that team's question: the previous round's later choices, then this round's earlier ones.</summary>
    public List<PowerPlay.PowerType> GetAllPowerPlaysOnPlayer(PassPlayPlayerState.ePlayerID zPlayerId)
    {
        var list = new List<PowerPlay.PowerType>();
        var round = GetCurrentRound();
        if (round == null) return list;
        // With two teams in round 1, ONE gets TWO's choice from round 0 and TWO gets ONE's choice
        // from round 1, so each choice acts once, on the opponent's next turn. Round 0 has no
        // previous round, so ONE starts with an empty list.
        if (activeRound > 0 && GetRound(activeRound - 1) is { } previous) list.AddRange(previous.GetAllPowerPlaysAfterTarget(zPlayerId));
        list.AddRange(round.GetAllPowerPlaysBeforeTarget(zPlayerId));
        return list;
    }

    /// <summary>
    /// These setters only store the value. Scoring, burning questions and finishing the results
    /// happen in the game controller, so a change made directly here skips them.
    /// </summary>
    ePassPlayGamePlayingStage IWritablePassPlayGamePlayingState.CurrentPlayingStage { get => currentStage; set => currentStage = value; }
    PartyActivityState? IWritablePassPlayGamePlayingState.CurrentActivity { get => currentActivity; set => currentActivity = value; }
    PartyActivityResultsState? IWritablePassPlayGamePlayingState.CurrentActivityResults { get => currentActivityResults; set => currentActivityResults = value; }
    PassPlayPlayerState.ePlayerID IWritablePassPlayGamePlayingState.ActivePlayerID { get => activePlayerID; set => activePlayerID = value; }
    int IWritablePassPlayGamePlayingState.ActiveRound { get => activeRound; set => activeRound = value; }
    List<PassPlayGamePlayingRoundState> IWritablePassPlayGamePlayingState.Rounds { get => rounds; set => rounds = value; }
    bool IWritablePassPlayGamePlayingState.Finished { get => finished; set => finished = value; }
}
