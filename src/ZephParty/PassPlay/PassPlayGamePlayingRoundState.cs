using ZephParty.Party.Messages;

namespace ZephParty.PassPlay;

/// <summary>One round: each team answers one question, team ONE first.</summary>
public class PassPlayGamePlayingRoundState : IWritablePassPlayGamePlayingRoundState
{
    private readonly int roundNumber;
    private List<PassPlayGamePlayingRoundPlayerResultState> results;
    private readonly List<PassPlayQuestionDataInGame> questions;

    public PassPlayGamePlayingRoundState(int zRoundNumber, IReadOnlyList<PassPlayPlayerState.ePlayerID> zPlayerIds,
        IEnumerable<PassPlayQuestionDataInGame> zQuestions)
    {
        roundNumber = zRoundNumber;
        results = zPlayerIds.Select(zId => new PassPlayGamePlayingRoundPlayerResultState(zId)).ToList();
        questions = zQuestions.ToList();
    }

    public int RoundNumber => roundNumber;
    public IReadOnlyList<PassPlayGamePlayingRoundPlayerResultState> Results => results;
    public IReadOnlyList<PassPlayQuestionDataInGame> Questions => questions;

    public PassPlayGamePlayingRoundPlayerResultState? GetResultForPlayer(PassPlayPlayerState.ePlayerID zPlayerId)
        => results.FirstOrDefault(zR => zR.PlayerID == zPlayerId);

    private int IndexOf(PassPlayPlayerState.ePlayerID zPlayerId) => results.FindIndex(zR => zR.PlayerID == zPlayerId);

    /// <summary>The question of that team's entry, or the round's first question when there is none.</summary>
    public PassPlayQuestionDataInGame? GetQuestionForPlayer(PassPlayPlayerState.ePlayerID zPlayerId)
    {
        int index = IndexOf(zPlayerId);
        if (index >= 0 && index < questions.Count) return questions[index];
        return questions.Count > 0 ? questions[0] : null;
    }

    /// <summary>The choices of the entries before that team's, front to back; every entry for an unknown team.</summary>
    public List<PowerPlay.PowerType> GetAllPowerPlaysBeforeTarget(PassPlayPlayerState.ePlayerID zPlayerId)
    {
        int index = IndexOf(zPlayerId);
        int end = index < 0 ? results.Count : index;
        var list = new List<PowerPlay.PowerType>();
        for (int i = 0; i < end; i++) list.Add(results[i].PowerPlayType);
        return list;
    }

    /// <summary>The choices of the entries after that team's, from the last backwards; every entry for an unknown team.</summary>
    public List<PowerPlay.PowerType> GetAllPowerPlaysAfterTarget(PassPlayPlayerState.ePlayerID zPlayerId)
    {
        int index = IndexOf(zPlayerId);
        var list = new List<PowerPlay.PowerType>();
        for (int i = results.Count - 1; i > index; i--) list.Add(results[i].PowerPlayType);
        return list;
    }

    void IWritablePassPlayGamePlayingRoundState.RecordAnswer(PassPlayPlayerState.ePlayerID zPlayerId, bool zCorrect, float zTime)
        => GetResultForPlayer(zPlayerId)?.RecordAnswer(zCorrect, zTime);

    List<PassPlayGamePlayingRoundPlayerResultState> IWritablePassPlayGamePlayingRoundState.Results { get => results; set => results = value; }
}
