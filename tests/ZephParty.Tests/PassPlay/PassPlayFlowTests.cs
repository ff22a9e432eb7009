/*
 * Plays pass-and-play sessions from start to share by sending requests, then checks the state,
 * telemetry and screens that result. A PassPlayRun carries the whole program state for a test and
 * is disposed with it: BeginGame brings it into a running game, and Turn, Round, Answer and Choose
 * play it forward. State is read through run.Session, run.Game and run.Playing after the step
 * under test, because a request may put a new object in place of the one read before. Telemetry
 * and request logs accumulate, so tests clear them just before the step whose entries they
 * compare.
 */
using ZephParty.Engine.Mathx;
using ZephParty.Gui.Framework;
using ZephParty.Party;
using ZephParty.PassPlay;
using Answer = ZephParty.PassPlay.PassPlayGamePlayingRoundPlayerResultState.eAnswerState;
using ID = ZephParty.PassPlay.PassPlayPlayerState.ePlayerID;
using PowerType = ZephParty.Party.Messages.PowerPlay.PowerType;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Party.Requests;
using ZephParty.PassPlay.Requests;
using ZephParty.PassPlay.Share;
using ZephParty.PassPlay.TeamSelect;

namespace ZephParty.Tests.PassPlay;

public sealed class PassPlayFlowTests
{
    [Fact]
    public void StartingASessionReplacesTheOneThatWasThere()
    {
        using var run = new PassPlayRun();
        run.BeginGame();
        // Pausing the old session and ending its game gives it values a fresh session does not
        // have, so the checks on Paused, Game and Results below would fail if the old state were
        // carried over.
        run.Send(new PassPlayPauseSessionRequest(true), new PassPlayEndGameRequest());
        var old = run.Session;

        run.Send(new PassPlayStartSessionRequest());

        var session = run.Session;
        Assert.NotSame(old, session);
        Assert.Equal(ePassPlaySessionStage.PRE_GAME_INTRO, session.CurrentStage);
        Assert.Null(session.Game);
        Assert.Null(session.Results);
        Assert.False(session.Paused);
        // Ending the session must leave none behind; the enquiry is static and reads the shared
        // state, not the session object held above.
        run.Send(new PassPlayEndSessionRequest());
        Assert.False(PassPlayStateEnquiries.IsInSession());
    }

    [Fact]
    public void CreatingAGameStartsTeamSelectionWithAFreshSetUp()
    {
        using var run = new PassPlayRun();
        run.ToTeamSelect();
        // Three nested stages have to agree here: the session is at team select, its game is in
        // set-up, and the set-up is at its first choice. Players stay empty because teams are
        // added when the game begins, not when it is created.
        Assert.Equal(ePassPlaySessionStage.PRE_GAME_TEAM_SELECT, run.Session.CurrentStage);
        Assert.Equal(ePassPlayGameStage.SETUP, run.Game.CurrentStage);
        Assert.Equal(ePassPlayGameSetupStage.SELECT_TEAM, PassPlayStateObtainer.ObtainGameSetupState(true)!.CurrentSetupStage);
        Assert.Empty(run.Game.Players);
    }

    [Theory]
    [InlineData(ePassPlayGamePlayingStage.ANSWERING_QUESTION, ePartyActivityType.TRIVIA_QUESTION)]
    [InlineData(ePassPlayGamePlayingStage.CHOOSING_POWERPLAY, ePartyActivityType.DEPLOY_ABILITY)]
    public void ChangingToThePlayingStageItIsInStillReplacesTheActivity(ePassPlayGamePlayingStage zStage, ePartyActivityType zKind)
    {
        using var run = new PassPlayRun();
        run.BeginGame();
        // The results state is built after the stage change so that there is something for the
        // second, identical change to discard; without it the null check at the end would pass for
        // no reason.
        run.Send(new PassPlayChangeToPlayingStageRequest(zStage), new PartyGameBuildActivityResultsStateRequest());
        var before = run.Playing.CurrentActivity;
        Assert.NotNull(run.Playing.CurrentActivityResults);
        // Drops the entries made while getting here, so the one ActivityFinished expected below
        // can come only from replacing the activity.
        run.Telemetry.Clear();

        run.Send(new PassPlayChangeToPlayingStageRequest(zStage));

        Assert.NotSame(before, run.Playing.CurrentActivity);
        Assert.Equal(zKind, run.Playing.CurrentActivityType);
        Assert.Null(run.Playing.CurrentActivityResults);
        Assert.Equal(new[] { "ActivityFinished" }, run.Telemetry);
    }

    /// <summary>After n turns: the active round and team, whether the game is finished, and how many questions burned.</summary>
    [Theory]
    [InlineData(0, 0, ID.ONE, false, 2)]
    [InlineData(1, 0, ID.TWO, false, 2)]
    [InlineData(2, 1, ID.ONE, false, 4)]
    [InlineData(5, 2, ID.TWO, false, 6)]
    [InlineData(9, 4, ID.TWO, false, 10)]
    [InlineData(10, 4, ID.ONE, true, 10)]
    public void TeamOneThenTeamTwoPlayEachRoundAndEachRoundBurnsItsQuestionsWhenItStarts(int zTurns, int zRound, ID zActive, bool zFinished, int zBurned)
    {
        using var run = new PassPlayRun();
        run.BeginGame();
        // Two turns make a round, so five turns complete rounds 0 and 1 and half of round 2,
        // leaving team two active. Two questions burn as a round starts: by then three rounds have
        // started, which gives 6. The tenth turn ends the game, so the round index stays at 4, the
        // active team is back to one, and nothing more burns.
        for (int i = 0; i < zTurns; i++) run.Turn(true, 3f);

        Assert.Equal(zRound, run.Playing.ActiveRound);
        Assert.Equal(zActive, run.Playing.ActivePlayerID);
        Assert.Equal(zFinished, run.Playing.Finished);
        var burned = PassPlayQuestionBurnData.Load().BurnedQuestions;
        Assert.Equal(zBurned, burned.Count);
        Assert.All(burned, zB => Assert.Equal(1, zB.burn));
        // Reads the saved text as well as the loaded object, which pins the key name on disk;
        // renaming it would leave existing burn files unreadable under the new name.
        Assert.Contains("\"burnedQuestions\"", File.ReadAllText(run.BurnFile));
        var expectedStage = zFinished ? ePassPlaySessionStage.POST_GAME_REVEAL_COUNTDOWN : ePassPlaySessionStage.IN_GAME;
        Assert.Equal(expectedStage, run.Session.CurrentStage);
    }

    [Fact]
    public void AQuestionThatTimesOutCountsAsWrongWithNoTimeAndMovesToThePowerPlayChoice()
    {
        using var run = new PassPlayRun();
        run.BeginGame();
        run.StartQuestion();
        // Shortens the limit to 0.5 s so that the four frames of 0.25 s below, 1 s in all, run
        // well past it without an answer being given.
        run.Send(new PartyGameQuestionActivitySetTimeLimitRequest(0.5f));
        run.Run.ShowTriviaScreen();
        run.Telemetry.Clear();

        run.Run.Frames(4, 0.25f);

        var entry = run.Playing.Rounds[0].GetResultForPlayer(ID.ONE)!;
        Assert.Equal(Answer.ANSWERED_INCORRECTLY, entry.State);
        // A timeout is stored like a wrong tap: the state says incorrect and the time stays 0, not
        // the 0.5 s that ran out.
        Assert.Equal(0f, entry.Time);
        Assert.Equal(ePassPlayGamePlayingStage.CHOOSING_POWERPLAY, run.Playing.CurrentPlayingStage);
        Assert.Equal(ePartyActivityType.DEPLOY_ABILITY, run.Playing.CurrentActivityType);
        Assert.Equal(new[] { "ActivityFinished" }, run.Telemetry);
        Assert.Equal(eGuiScreenType.PASS_PLAY_CHOOSE_POWERPLAY, run.Run.ScreenShownOrComing);
    }

    [Fact]
    public void ARightTapRecordsTheTimeAndAWrongOneOnlyTheState()
    {
        using var run = new PassPlayRun();
        run.BeginGame();
        run.Turn(true, 4.2f);
        run.Turn(false, 2f);
        var round = run.Playing.Rounds[0];
        // Team one plays first, so its result is at index 0 and team two's at index 1. The 4.2 s
        // of the right answer is kept, while the 2 s of the wrong one is stored as 0.
        Assert.Equal((Answer.ANSWERED_CORRECTLY, 4.2f), (round.Results[0].State, round.Results[0].Time));
        Assert.Equal((Answer.ANSWERED_INCORRECTLY, 0f), (round.Results[1].State, round.Results[1].Time));
    }

    [Fact]
    public void SpendingAPowerPlayMarksOnlyTheActiveTeamsOwnAndActsOnTheOtherTeamsNextQuestion()
    {
        using var run = new PassPlayRun();
        run.BeginGame();
        run.StartQuestion();
        run.Answer(true, 2f);

        // Choosing also ends team one's turn, which is why the active player checked below is
        // already team two and the freeze is listed against it.
        run.Choose(PowerType.kFreeze);

        var one = run.Game.GetPlayer(ID.ONE)!;
        var two = run.Game.GetPlayer(ID.TWO)!;
        // The draw set up by BeginGame has the freeze in second place, so index 1 alone turns
        // true.
        Assert.Equal(new[] { false, true, false, false }, one.RemainingPowerPlays.Select(zP => zP.HasBeenUsed));
        Assert.All(two.RemainingPowerPlays, zP => Assert.False(zP.HasBeenUsed));
        // The two teams hold equal draws but must hold separate objects; with a shared entry, team
        // one's use would also mark team two's as spent.
        Assert.NotSame(one.RemainingPowerPlays[1], two.RemainingPowerPlays[1]);
        Assert.Equal(PowerType.kFreeze, run.Playing.Rounds[0].GetResultForPlayer(ID.ONE)!.PowerPlayType);
        Assert.Equal(ID.TWO, run.Playing.ActivePlayerID);
        Assert.Equal(new[] { PowerType.kFreeze }, run.Playing.GetAllPowerPlaysOnActivePlayer());
    }

    /// <summary>Pass-and-play has no sender portraits: a frozen answer shows its ice and its text, no empty picture
    /// (a faint square) behind the number.</summary>
    [Fact]
    public void AFrozenAnswerShowsNoEmptyPictureBehindItsText()
    {
        using var run = new PassPlayRun();
        // Asks for a change at normal priority with plain transitions, so the new screen arrives
        // over the following frames and the callers wait for it with FramesUntil.
        void Change(eGuiScreenType zScreen) => run.Send(new GuiChangeScreenRequest(zScreen, eGuiScreenTransitionType.STANDARD_VANILLA,
            eGuiScreenTransitionType.STANDARD_VANILLA, null, GuiChangeScreenRequest.eChangePriority.NORMAL, false));
        run.Send(new PassPlayStartSessionRequest());
        run.Show(eGuiScreenType.PASS_PLAY_INITIAL);
        run.Send(new PassPlayCreateGameRequest(), new PassPlayChangeToSetupStageRequest(ePassPlayGameSetupStage.SELECT_TEAM));
        Change(eGuiScreenType.PASS_PLAY_TEAM_SELECT);
        run.FramesUntil(eGuiScreenType.PASS_PLAY_TEAM_SELECT);
        // Holding the start button lets the frames that follow fill it, which begins the game and
        // brings up the team ready screen.
        run.Send(new PassPlayTeamSelectScreenSetHeldButtonRequest(true));
        run.FramesUntil(eGuiScreenType.PASS_PLAY_TEAM_READY);
        // In the first pass team one answers correctly and spends a freeze; the second pass stops
        // as soon as team two's answer screen is up, with that freeze acting on it.
        for (int turn = 0; turn < 2; turn++)
        {
            run.Send(new PassPlayShuffleAnswersRequest(), new PassPlayChangeToPlayingStageRequest(ePassPlayGamePlayingStage.VIEWING_QUESTION));
            Change(eGuiScreenType.PASS_PLAY_QUESTION_PREVIEW);
            run.FramesUntil(eGuiScreenType.TRIVIA_ANSWER);
            if (turn == 1) break;
            var trivia = (ZephParty.Activities.TriviaQuestionPartyActivityState)run.Playing.CurrentActivity!;
            // Sends the tap event through the hub, the way the answer screen reports one, so the
            // move to the power play choice follows from the normal flow.
            run.Run.Flow.App.Hub.HandleReceivedEvent(new ZephParty.Activities.Trivia.TriviaAnswerScreenAnswerSelectedEvent(trivia.CorrectAnswerIndex));
            run.FramesUntil(eGuiScreenType.PASS_PLAY_CHOOSE_POWERPLAY);
            // The power play goes first, while team one is still active; after the next-player
            // request it would be set for the wrong team.
            run.Send(new PassPlaySetNextPowerplayRequest(PowerType.kFreeze), new PassPlayNextPlayerRequest(),
                new PassPlayChangeToPlayingStageRequest(ePassPlayGamePlayingStage.PROMPTING_TO_PASS));
            Change(eGuiScreenType.PASS_PLAY_PASS);
            run.FramesUntil(eGuiScreenType.PASS_PLAY_TEAM_READY);
        }
        // Half a second of frames lets the frozen answers build up their views before they are
        // searched for.
        run.Run.Frames(10, 0.05f);

        var ice = run.Run.Flow.App.World.FindAll<ZephParty.Activities.PowerPlays.TriviaAnswerFreezeFaceVisualPowerPlayView>(false)
            .Where(zF => zF.SceneObject.ActiveInHierarchy).ToList();
        // Needed before the next check, since Assert.All passes on an empty list and would hide a
        // freeze that never appeared.
        Assert.NotEmpty(ice);
        Assert.All(ice, zF => Assert.False(zF.faceTexture!.IsActiveAndEnabled, "an empty picture is drawn in the ice"));
    }

    [Fact]
    public void TeamsTakeTheColourAndNameOfTheirCharacter()
    {
        using var run = new PassPlayRun();
        run.BeginGame(zOne: ePlayerAvatarType.COWGIRL, zTwo: ePlayerAvatarType.NONE);
        var one = run.Game.Players[0];
        Assert.Equal("PassPlayTeam_Cowgirl", one.NameStringId);
        Assert.Equal(PassPlayAvatarColorProvider.Instance!.GetMajorColor(ePlayerAvatarType.COWGIRL), one.Color);
        // An avatar of NONE has no character to take a colour from, and the team gets magenta.
        Assert.Equal(Color.Magenta, run.Game.Players[1].Color);
        Assert.Equal("", run.Game.Players[1].NameStringId);
    }

    [Fact]
    public void AShareRequestOffTheShareScreenDoesNothing()
    {
        using var run = new PassPlayRun();
        run.BeginGame();
        run.Telemetry.Clear();
        run.Run.Requests.Clear();

        run.Send(new SharePassPlayResultsRequest(new Rect(0, 0, 10, 10)));

        // No frames need to run first: a share that goes ahead writes its telemetry during the
        // request itself, as the next test shows.
        Assert.Empty(run.Telemetry);
        Assert.Empty(run.Run.Of<ClearGuiBlockingAsyncProcessRequest>());
    }

    [Fact]
    public void AShareRequestOnTheShareScreenBlocksTheGuiAndIsCounted()
    {
        using var run = new PassPlayRun();
        run.BeginGame();
        // Immediate priority makes the share screen current without a frame being run, so the
        // share request sent straight afterwards finds it there.
        run.Send(new GuiChangeScreenRequest(eGuiScreenType.PASS_PLAY_SHARE, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_VANILLA,
            new PassPlayShareScreenInitialConfiguration(), GuiChangeScreenRequest.eChangePriority.IMMEDIATE, false));
        run.Telemetry.Clear();
        run.Run.Requests.Clear();

        run.Send(new SharePassPlayResultsRequest(new Rect(0, 0, 10, 10)));

        Assert.Equal(new[] { "PassPlayFinaleShare" }, run.Telemetry);
        Assert.True(run.Gui.HasBlockingAsyncProcesses);
        // The share image is rendered two frames after it is prepared; the desktop share shows it for its few
        // seconds, then reports.
        run.Run.Frames(4, 0.02f);
        Assert.Empty(run.Run.Of<ClearGuiBlockingAsyncProcessRequest>());
        // These 32 frames add 3.2 s, enough for the desktop share to finish. It must then lift the
        // block once, under its own identifier, or the GUI would stay locked.
        run.Run.Frames(32, 0.1f);
        Assert.Equal("UgcSocialShare", Assert.Single(run.Run.Of<ClearGuiBlockingAsyncProcessRequest>()).Identifier);
        Assert.False(run.Gui.HasBlockingAsyncProcesses);
    }

    [Fact]
    public void TheEndOfTheGameBuildsFiveRoundsAndReportsTheWinnerAndBothCharacters()
    {
        using var run = new PassPlayRun();
        run.BeginGame();
        // Both right at 4 s and 3 s gives the round to the faster team two. A right answer then
        // beats a wrong one whatever the time, so the next two rounds go to one and to two; with
        // both wrong nobody wins, and 9 s against 8 s goes to two again. That makes 1 point to 3.
        run.Round(true, 4f, true, 3f);
        run.Round(true, 2f, false, 1f);
        run.Round(false, 2f, true, 6f);
        run.Round(false, 0f, false, 0f);
        run.Telemetry.Clear();
        run.Round(true, 9f, true, 8f);

        var results = run.Session.Results!;
        Assert.Equal(new[] { 0, 1, 2, 3, 4 }, results.Rounds.Select(zR => zR.roundIndex));
        Assert.Equal(new[] { ID.TWO, ID.ONE, ID.TWO, ID.NONE, ID.TWO }, results.Rounds.Select(zR => zR.winnerId));
        Assert.Equal(new[] { (ID.ONE, ePlayerAvatarType.COWGIRL), (ID.TWO, ePlayerAvatarType.HOTDOG) }, results.Players.Select(zP => (zP.playerId, zP.playerAvatar)));
        Assert.Equal(ID.TWO, results.Winner);
        Assert.Equal(3, PassPlayGameResultsState.GetPlayerOverallScore(results.Rounds, ID.TWO));
        Assert.Equal((1, 3), (run.Game.GetPlayer(ID.ONE)!.Points, run.Game.GetPlayer(ID.TWO)!.Points));
        Assert.Equal(new[] { "ActivityFinished", "ActivityFinished", "PassAndPlayComplete TWO COWGIRL HOTDOG" }, run.Telemetry);
        Assert.False(PassPlayStateEnquiries.IsInGame());

        // The results already exist at the reveal countdown; this request moves the session on to
        // showing them.
        run.Send(new PassPlayMoveToResultRequest());
        Assert.Equal(ePassPlaySessionStage.POST_GAME_RESULTS, run.Session.CurrentStage);
    }
}
