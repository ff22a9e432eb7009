using ZephParty.Engine.Mathx;
using ZephParty.Party;
using ID = ZephParty.PassPlay.PassPlayPlayerState.ePlayerID;

namespace ZephParty.PassPlay;

/// <summary>The results of a finished game, built once when it ends: each team, each round with its winner, and
/// the game's winner by rounds won. Unlike the points, an exactly tied round is won by nobody.</summary>
public class PassPlayGameResultsState
{
    private readonly List<PassPlayGameResultsPlayerDetails> players = new();
    private readonly List<PassPlayGameRoundResultsState> rounds = new();
    private ID winner = ID.NONE;

    public IReadOnlyList<PassPlayGameResultsPlayerDetails> Players => players;
    public IReadOnlyList<PassPlayGameRoundResultsState> Rounds => rounds;
    public ID Winner => winner;

    /// <summary>The current game's results; empty outside a session.</summary>
    public static PassPlayGameResultsState BuildFromGameState()
    {
        var results = new PassPlayGameResultsState();
        if (!PassPlayStateEnquiries.IsInSession()) return results;
        var game = PassPlayStateObtainer.ObtainGameState(true)!;
        var playing = PassPlayStateObtainer.ObtainGamePlayingState(true)!;
        foreach (var round in playing.Rounds)
        {
            var entries = new List<PassPlayGameRoundPlayerResultsState>(round.Results.Count);
            foreach (var entry in round.Results)
                entries.Add(new PassPlayGameRoundPlayerResultsState(entry.PlayerID,
                    entry.State == PassPlayGamePlayingRoundPlayerResultState.eAnswerState.ANSWERED_CORRECTLY, entry.Time));
            results.rounds.Add(new PassPlayGameRoundResultsState(round.RoundNumber, DetermineRoundWinner(entries), entries));
        }
        foreach (var player in game.Players)
            results.players.Add(new PassPlayGameResultsPlayerDetails(player.PlayerID, player.Avatar, player.Color, player.NameStringId));
        results.winner = DetermineGameWinner(results);
        return results;
    }

    /// <summary>The faster of two correct answers; equal times win for nobody.</summary>
    public static ID DetermineRoundWinner(IReadOnlyList<PassPlayGameRoundPlayerResultsState> zResults)
    {
        if (zResults.Count < 2) return zResults.Count == 1 && zResults[0].correct ? zResults[0].playerID : ID.NONE;
        var a = zResults[0];
        var b = zResults[1];
        if (!a.correct) return b.correct ? b.playerID : ID.NONE;
        if (!b.correct) return a.playerID;
        if (a.answerTime < b.answerTime) return a.playerID;
        if (b.answerTime < a.answerTime) return b.playerID;
        return ID.NONE;
    }

    /// <summary>The team with more round wins; equal counts are a draw.</summary>
    public static ID DetermineGameWinner(PassPlayGameResultsState zResults)
    {
        int one = 0, two = 0;
        foreach (var round in zResults.rounds)
        {
            if (round.winnerId == ID.ONE) one++;
            else if (round.winnerId == ID.TWO) two++;
        }
        return one > two ? ID.ONE : two > one ? ID.TWO : ID.NONE;
    }

    public static int GetPlayerOverallScore(IReadOnlyList<PassPlayGameRoundResultsState> zRounds, ID zPlayerId)
    {
        int score = 0;
        foreach (var round in zRounds)
            if (DetermineRoundWinner(round.playerResults) == zPlayerId) score++;
        return score;
    }

    /// <summary>A stand-alone results object for a debug telemetry send.</summary>
    public static PassPlayGameResultsState BuildFakeForTelemetry()
    {
        var results = new PassPlayGameResultsState { winner = ID.ONE };
        var none = new Color(0f, 0f, 0f, 0f);
        results.players.Add(new PassPlayGameResultsPlayerDetails(ID.NONE, ePlayerAvatarType.LOVER, none, null));
        results.players.Add(new PassPlayGameResultsPlayerDetails(ID.NONE, ePlayerAvatarType.MOUNTAINEER, none, null));
        return results;
    }
}
