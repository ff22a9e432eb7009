/*
 * Checks the pass-and-play state model by building a real session inside a running app and reading
 * it back, mostly through PassPlayStateObtainer and PassPlayStateEnquiries. Those lookups are
 * static and take no session argument, so a test must put its session into the app's container
 * first. NewSession does that, and Playing adds a game, two teams and a playing state on top.
 * Writes go through the IWritable interfaces, while assertions mostly read the concrete types.
 * xUnit creates the class anew for each test, so sessions do not carry over.
 */
using ZephParty.Activities;
using ZephParty.Party;
using ZephParty.Party.Messages;
using ZephParty.PassPlay;
using ZephParty.Tests.Core.App;
using ID = ZephParty.PassPlay.PassPlayPlayerState.ePlayerID;

namespace ZephParty.Tests.PassPlay;

public sealed class PassPlayStateTests : IDisposable
{
    private readonly AppRun run = AppRun.WithIntroSeen();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Returns the container's writable view rather than the object just created, so a stage set by
    /// the caller lands on the session that the static enquiries read.
    /// </summary>
    private IWritablePassPlaySessionState NewSession()
    {
        var container = run.State.AppState.WritablePassPlaySessionContainer;
        container.Session = new PassPlaySessionState();
        return container.WritableSessionState!;
    }

    /// <summary>
    /// Question zI gets the id "q" + zI, which lets a test read the dealing order straight from the
    /// ids: Questions(3) gives q0, q1 and q2.
    /// </summary>
    private static List<PassPlayQuestionDataInGame> Questions(int zCount)
        => Enumerable.Range(0, zCount).Select(zI => new PassPlayQuestionDataInGame("q" + zI, "q" + zI + "_Question", new List<string> { "q" + zI + "_Answer1" })).ToList();

    /// <summary>A game in play with two teams and the questions q0 to q9, at the given round and team.</summary>
    private PassPlayGamePlayingState Playing(int zRound, ID zActive)
    {
        var session = NewSession();
        session.CurrentStage = ePassPlaySessionStage.IN_GAME;
        var game = new PassPlayGameState();
        session.GameState = game;
        IWritablePassPlayGameState writableGame = game;
        writableGame.Players.Add(new PassPlayPlayerState(ID.ONE));
        writableGame.Players.Add(new PassPlayPlayerState(ID.TWO));
        // Both teams must be in the list before this constructor runs, because it deals the
        // questions out to them. Ten questions for two teams make five rounds.
        var playing = new PassPlayGamePlayingState(game.Players, Questions(10));
        writableGame.CurrentStage = ePassPlayGameStage.PLAYING;
        writableGame.CurrentStageState = playing;
        IWritablePassPlayGamePlayingState w = playing;
        w.ActiveRound = zRound;
        w.ActivePlayerID = zActive;
        return playing;
    }

    [Fact]
    public void ANewSessionIsAtTheIntroUnpausedWithoutAGame()
    {
        NewSession();
        var session = PassPlayStateObtainer.ObtainSessionState(true)!;
        Assert.Equal(ePassPlaySessionStage.PRE_GAME_INTRO, session.CurrentStage);
        Assert.False(session.Paused);
        Assert.Null(session.Game);
        Assert.Null(session.Results);
        Assert.True(PassPlayStateEnquiries.IsInSession());
        Assert.False(PassPlayStateEnquiries.IsInGame());
        // Passing true makes a missing game an exception instead of a null. Assert.Throws accepts
        // only the exact type, so throwing a subclass of Exception would fail here.
        Assert.Throws<Exception>(() => PassPlayStateObtainer.ObtainGameState(true));
    }

    /// <summary>
    /// The session in these cases has no game object, so the answer comes from the stage alone:
    /// true for team select and in-game, false before and after them.
    /// </summary>
    [Theory]
    [InlineData(ePassPlaySessionStage.PRE_GAME_INTRO, false)]
    [InlineData(ePassPlaySessionStage.PRE_GAME_TEAM_SELECT, true)]
    [InlineData(ePassPlaySessionStage.IN_GAME, true)]
    [InlineData(ePassPlaySessionStage.POST_GAME_REVEAL_COUNTDOWN, false)]
    [InlineData(ePassPlaySessionStage.POST_GAME_RESULTS, false)]
    public void TheGameCountsAsLaunchedFromTeamSelectUntilItEnds(ePassPlaySessionStage zStage, bool zLaunched)
    {
        NewSession().CurrentStage = zStage;
        Assert.Equal(zLaunched, PassPlayStateEnquiries.IsGameLaunched());
    }

    [Fact]
    public void BeforeTheFirstRoundThereIsNoRoundQuestionOrPowerPlay()
    {
        // Round -1 means play has not begun. The five rounds are already dealt, but the lookups
        // must give null or an empty list instead of indexing the list with -1.
        var playing = Playing(-1, ID.ONE);
        Assert.Null(playing.CurrentRound);
        Assert.Null(playing.GetCurrentQuestion());
        Assert.Null(playing.GetNextQuestion());
        Assert.Empty(playing.GetAllPowerPlaysOnPlayer(ID.TWO));
        Assert.Equal(5, playing.Rounds.Count);
    }

    [Fact]
    public void TeamOneIsAskedTheEvenQuestionsAndTeamTwoTheOddOnes()
    {
        var playing = Playing(0, ID.ONE);
        // Round r holds question 2r for team one and 2r + 1 for team two, so round 3 asks q6 and
        // then q7.
        Assert.Equal(new[] { "q0", "q2", "q4", "q6", "q8" }, playing.Rounds.Select(zR => zR.GetQuestionForPlayer(ID.ONE)!.Id));
        Assert.Equal(new[] { "q1", "q3", "q5", "q7", "q9" }, playing.Rounds.Select(zR => zR.GetQuestionForPlayer(ID.TWO)!.Id));
        Assert.Equal("q0", playing.GetCurrentQuestion()!.Id);
    }

    /// <summary>
    /// In round 2 team one is on q4, so q5 follows. Team two is on q5, and its successor q6 belongs
    /// to round 3. Team two in round 4 is on q9, the last question, which gives null.
    /// </summary>
    [Theory]
    [InlineData(2, ID.ONE, "q5")]
    [InlineData(2, ID.TWO, "q6")]
    [InlineData(4, ID.TWO, null)]
    public void TheNextQuestionIsTheOtherTeamsNextOne(int zRound, ID zActive, string? zNext)
        => Assert.Equal(zNext, Playing(zRound, zActive).GetNextQuestion()?.Id);

    [Fact]
    public void ATeamsChoiceActsOnTheOtherTeamsVeryNextQuestion()
    {
        var playing = Playing(0, ID.TWO);
        Assert.Empty(playing.GetAllPowerPlaysOnPlayer(ID.ONE));
        // Team two is hit by team one's choice from the same round. While that choice is still
        // open the list holds kInvalid rather than being empty, so callers must expect that value.
        Assert.Equal(new[] { PowerPlay.PowerType.kInvalid }, playing.GetAllPowerPlaysOnPlayer(ID.TWO));
        playing.Rounds[0].GetResultForPlayer(ID.ONE)!.ChoosePowerplayType(PowerPlay.PowerType.kFreeze);
        Assert.Equal(new[] { PowerPlay.PowerType.kFreeze }, playing.GetAllPowerPlaysOnActivePlayer());
        // Team two plays second, so its choice hits team one in the following round. The round has
        // to move on to 1 before the paint shows up.
        playing.Rounds[0].GetResultForPlayer(ID.TWO)!.ChoosePowerplayType(PowerPlay.PowerType.kPaint);
        ((IWritablePassPlayGamePlayingState)playing).ActiveRound = 1;
        Assert.Equal(new[] { PowerPlay.PowerType.kPaint }, playing.GetAllPowerPlaysOnPlayer(ID.ONE));
    }

    [Theory]
    [InlineData(ePassPlayGamePlayingStage.WAITING_FOR_PLAYER, null, ePartyActivityType.NONE)]
    [InlineData(ePassPlayGamePlayingStage.VIEWING_QUESTION, null, ePartyActivityType.NONE)]
    [InlineData(ePassPlayGamePlayingStage.PROMPTING_TO_PASS, null, ePartyActivityType.NONE)]
    [InlineData(ePassPlayGamePlayingStage.ANSWERING_QUESTION, ePartyActivityType.TRIVIA_QUESTION, ePartyActivityType.TRIVIA_QUESTION)]
    [InlineData(ePassPlayGamePlayingStage.CHOOSING_POWERPLAY, ePartyActivityType.DEPLOY_ABILITY, ePartyActivityType.DEPLOY_ABILITY)]
    public void TheCurrentActivityFollowsThePlayingStage(ePassPlayGamePlayingStage zStage, ePartyActivityType? zActivity, ePartyActivityType zExpected)
    {
        IWritablePassPlayGamePlayingState playing = Playing(0, ID.ONE);
        playing.CurrentPlayingStage = zStage;
        playing.CurrentActivity = zActivity switch
        {
            ePartyActivityType.TRIVIA_QUESTION => new TriviaQuestionPartyActivityState(),
            ePartyActivityType.DEPLOY_ABILITY => new DeployAbilityPartyActivityState(),
            _ => null,
        };
        Assert.Equal(zExpected, PassPlayStateEnquiries.GetCurrentActivity());
        // Having no activity is not enough to be ready for one: VIEWING_QUESTION reports NONE as
        // well, yet only waiting for the player and prompting to pass accept a new activity.
        Assert.Equal(zStage is ePassPlayGamePlayingStage.WAITING_FOR_PLAYER or ePassPlayGamePlayingStage.PROMPTING_TO_PASS,
            PassPlayStateEnquiries.IsReadyForNewActivity());
    }

    [Fact]
    public void AnAnswerIsRecordedForItsTeamAndAPowerPlayIsUsedOnce()
    {
        var playing = Playing(0, ID.ONE);
        IWritablePassPlayGamePlayingRoundState round = playing.Rounds[0];
        round.RecordAnswer(ID.ONE, true, 4.5f);
        round.RecordAnswer(ID.TWO, false, 9f);
        Assert.Equal(PassPlayGamePlayingRoundPlayerResultState.eAnswerState.ANSWERED_CORRECTLY, playing.Rounds[0].Results[0].State);
        Assert.Equal(4.5f, playing.Rounds[0].Results[0].Time);
        // Team two's 9 seconds are dropped because its answer was wrong. Only the correct answer
        // keeps its time, so a Time of 0 here does not mean an instant answer.
        Assert.Equal(0f, playing.Rounds[0].Results[1].Time);
        var team = PassPlayStateObtainer.ObtainPlayerState(ID.ONE, true)!;
        IWritablePassPlayPlayerState w = team;
        w.RemainingPowerPlays(new List<PassPlayPlayerPowerPlay> { new(PowerPlay.PowerType.kBomb), new(PowerPlay.PowerType.kFreeze) });
        w.ChoosePowerPlay(PowerPlay.PowerType.kFreeze);
        // Choosing marks the matching entry as used and leaves it in the list, so the bomb stays
        // unused at index 0 and the freeze is used at index 1.
        Assert.Equal(new[] { false, true }, team.RemainingPowerPlays.Select(zP => zP.HasBeenUsed));
        Assert.Same(team, PassPlayStateObtainer.ObtainActivePlayerState(true));
    }

    [Theory]
    [InlineData(true, 3, "PPwin_3")]
    [InlineData(false, 0, "PPlose_0")]
    public void ScoreSpritesAreNamedByOutcomeAndScore(bool zWinner, int zScore, string zName)
    {
        var sprite = new ZephParty.Engine.Scenes.SceneObject("Score", run.World).AddComponent<ZephParty.Engine.Gui.Sprite>();
        PassPlayGameConstants.SetScoreSprite(sprite, zWinner, zScore);
        // The name is a prefix for the outcome followed by the score, so a winner on 3 gives
        // PPwin_3. A losing score of 0 still gets a sprite name of its own.
        Assert.Equal(zName, sprite.SpriteName);
    }
}
