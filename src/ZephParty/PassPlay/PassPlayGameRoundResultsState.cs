namespace ZephParty.PassPlay;

/// <summary>One round of the results: who won it (NONE for nobody) and each team's answer in result order.</summary>
public readonly record struct PassPlayGameRoundResultsState(int roundIndex, PassPlayPlayerState.ePlayerID winnerId,
    IReadOnlyList<PassPlayGameRoundPlayerResultsState> playerResults)
{
    public PassPlayGameRoundPlayerResultsState? GetPlayerResults(PassPlayPlayerState.ePlayerID zPlayerId)
    {
        foreach (var result in playerResults)
            if (result.playerID == zPlayerId) return result;
        return null;
    }
}
