/*
 * Plays short games through PassPlayRun and compares two separate tallies: the points each player
 * holds in the game state, and the round winners that PassPlayGameResultsState works out. The two
 * differ on an exact tie, which adds a point for team ONE but leaves the round without a winner.
 * BeginGame must come before any Round, and the results turn empty once the session has ended.
 */
using ZephParty.PassPlay;
using ID = ZephParty.PassPlay.PassPlayPlayerState.ePlayerID;
using ZephParty.PassPlay.Requests;

namespace ZephParty.Tests.PassPlay;

public sealed class PassPlayScoringTests
{
    /// <summary>One round played to its end: who wins it in the results and who gets the point.</summary>
    [Theory]
    [InlineData(true, 4.2f, true, 3.9f, ID.TWO, ID.TWO)]
    [InlineData(true, 3.9f, true, 4.2f, ID.ONE, ID.ONE)]
    [InlineData(true, 5.0f, true, 5.0f, ID.NONE, ID.ONE)]
    [InlineData(false, 0f, true, 12f, ID.TWO, ID.TWO)]
    [InlineData(true, 29f, false, 1f, ID.ONE, ID.ONE)]
    [InlineData(false, 3f, false, 2f, ID.NONE, ID.NONE)]
    public void TheFasterRightAnswerWinsTheRoundAndAnExactTieGivesThePointToTeamOneButTheRoundToNobody(
        bool zOneCorrect, float zOneTime, bool zTwoCorrect, float zTwoTime, ID zRoundWinner, ID zPoint)
    {
        using var run = new PassPlayRun();
        run.BeginGame();
        run.Round(zOneCorrect, zOneTime, zTwoCorrect, zTwoTime);

        // Built on demand, since one round does not finish the game. A right answer beats a wrong
        // one whatever the times: right at 29 s wins over wrong at 1 s.
        Assert.Equal(zRoundWinner, PassPlayGameResultsState.BuildFromGameState().Rounds[0].winnerId);
        Assert.Equal(zPoint == ID.ONE ? 1 : 0, run.Game.GetPlayer(ID.ONE)!.Points);
        Assert.Equal(zPoint == ID.TWO ? 1 : 0, run.Game.GetPlayer(ID.TWO)!.Points);
    }

    [Fact]
    public void TwoRoundsEachWithATiedLastRoundIsADrawWhileThePointsReadThreeToTwo()
    {
        using var run = new PassPlayRun();
        run.BeginGame();
        // Rounds go ONE, ONE, TWO, TWO, then a 5 s tie. Rounds won therefore stand at 2 to 2,
        // while the tie's point makes it 3 to 2.
        run.Round(true, 1f, false, 0f);
        run.Round(true, 1f, true, 2f);
        run.Round(false, 0f, true, 1f);
        run.Round(true, 3f, true, 2f);
        run.Round(true, 5f, true, 5f);

        // Results is filled by the end-game request, which Choose sends once the fifth round
        // leaves Playing finished.
        var results = run.Session.Results!;
        Assert.Equal(ID.NONE, results.Winner);
        Assert.Equal(2, PassPlayGameResultsState.GetPlayerOverallScore(results.Rounds, ID.ONE));
        Assert.Equal(2, PassPlayGameResultsState.GetPlayerOverallScore(results.Rounds, ID.TWO));
        Assert.Equal((3, 2), (run.Game.GetPlayer(ID.ONE)!.Points, run.Game.GetPlayer(ID.TWO)!.Points));
        // Sorting works on a copy, so the game's own player order is left alone.
        var sorted = run.Game.Players.ToList();
        sorted.Sort(PassPlaySessionController.ScoreSort);
        Assert.Equal(ID.ONE, sorted[0].PlayerID);
    }

    [Fact]
    public void RoundsNeverAnsweredAreWonByNobodyAndOutsideASessionTheResultsAreEmpty()
    {
        using var run = new PassPlayRun();
        run.BeginGame();
        run.Round(true, 1f, false, 0f);

        var results = PassPlayGameResultsState.BuildFromGameState();
        Assert.Equal(5, results.Rounds.Count);
        // Unplayed rounds are still listed, so the count is five after a single round.
        Assert.All(results.Rounds.Skip(1), zR => Assert.Equal(ID.NONE, zR.winnerId));
        Assert.All(results.Rounds.Skip(1), zR => Assert.False(zR.GetPlayerResults(ID.TWO)!.Value.correct));
        Assert.Null(results.Rounds[0].GetPlayerResults(ID.NONE));
        Assert.Equal(ID.ONE, results.Winner);

        run.Send(new PassPlayEndSessionRequest());
        var empty = PassPlayGameResultsState.BuildFromGameState();
        Assert.Empty(empty.Rounds);
        Assert.Empty(empty.Players);
        Assert.Equal(ID.NONE, empty.Winner);
    }

    [Fact]
    public void TheFakeResultsForTelemetryHaveTeamOneWinningTwoAnonymousCharacters()
    {
        var fake = PassPlayGameResultsState.BuildFakeForTelemetry();
        Assert.Equal(ID.ONE, fake.Winner);
        Assert.Equal(new[] { ZephParty.Party.ePlayerAvatarType.LOVER, ZephParty.Party.ePlayerAvatarType.MOUNTAINEER }, fake.Players.Select(zP => zP.playerAvatar));
        Assert.All(fake.Players, zP => Assert.Equal(ID.NONE, zP.playerId));
        Assert.Empty(fake.Rounds);
    }
}
