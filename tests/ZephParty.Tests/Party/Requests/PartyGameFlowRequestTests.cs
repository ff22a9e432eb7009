/*
 * Follows a party through its requests: joining a session, moving between set-up and playing,
 * running and stopping activities, pausing, and updating the local player. Each test sends
 * requests through PartyRequestRun in the order the party would need them, then reads the
 * resulting records through its accessors or PartyStateObtainer. Where a particular activity or
 * its results matter, the test writes them straight into the playing record through
 * IWritablePlayingPartyGameStageState. Several tests compare references, because whether a stage
 * record is kept or rebuilt decides whether the values inside it survive.
 */
using ZephParty.Camera;
using ZephParty.Core.State;
using ZephParty.Engine.Mathx;
using ZephParty.Party;
using ZephParty.Party.Handlers;
using ZephParty.Party.Overlays;
using ZephParty.Party.Requests;
using static ZephParty.Party.Messages.NetworkLibrary;

namespace ZephParty.Tests.Party.Requests;

public sealed class PartyGameFlowRequestTests
{
    [Fact]
    public void TheSessionMessageThenTheJoinMakeASessionWithTheLocalPlayerInAFreshGame()
    {
        using var run = new PartyRequestRun();
        // On its own the id message only reaches ESTABLISHING_CONNECTION; the join adds the player
        // and the start request brings the game.
        run.Send(new PartyGameUpdateGameSessionIdRequest(40));
        Assert.Equal(ePartySessionStage.ESTABLISHING_CONNECTION, PartyStateObtainer.ObtainSessionState(true)!.CurrentStage);

        run.Send(new PartyGamePlayerJoinedRequest(3, 1, 0, "device-uuid", "plexa-3", "ignored"), new PartyGameStartRequest());

        var session = PartyStateObtainer.ObtainSessionState(true)!;
        Assert.Equal((40, ePartySessionStage.IN_GAME), (session.SessionId, session.CurrentStage));
        Assert.Equal(ePartyGameSetupStage.WAIT_AFTER_JOINING, PartyRequestRun.Setup.CurrentSetupStage);
        var p = PartyRequestRun.Player;
        Assert.Equal((3, 1, "device-uuid", "plexa-3"), (p.PlayerId, p.SlotId, p.UUID, p.PlexaName));
        Assert.Equal("", p.Name); // from the rejoin data of a first run
    }

    [Fact]
    public void ASecondSessionMessageReplacesTheSessionWithEverythingInIt()
    {
        // JoinGame fills session 40 with a game and a player, so the nulls below show that neither
        // was carried over into session 41.
        using var run = new PartyRequestRun();
        run.JoinGame(40);
        run.Send(new PartyGameUpdateGameSessionIdRequest(41));

        var session = PartyStateObtainer.ObtainSessionState(true)!;
        Assert.Equal(41, session.SessionId);
        Assert.Null(session.Game);
        Assert.Null(session.LocalPlayerState);
    }

    [Fact]
    public void AGameEndLeavesTheSessionInAFreshGameAndThePlayerWithoutColourAvatarOrPortrait()
    {
        using var run = new PartyRequestRun();
        run.JoinGame();
        var players = run.App.Hub.PartyController.Game.Players;
        players.SetLocalPlayerColor(Color.Red);
        players.SetLocalPlayerAvatar("LOVER");
        players.SetLocalPlayerPortraitId("portrait-1");
        // Gives the game an id and moves it to playing, so a fresh game can be told from the old
        // one: its id is empty and its stage is set-up again.
        run.Send(new PartyGameSetGameIDRequest("game-1"), new RecordPartyGamePlayingStageRequest(ePartyGamePlayingStage.HOLDING_BETWEEN_ACTIVITIES));

        run.Send(new PartyGameEndRequest());

        Assert.Equal(ePartySessionStage.IN_GAME, PartyStateObtainer.ObtainSessionState(true)!.CurrentStage);
        var game = PartyStateObtainer.ObtainGameState(true)!;
        Assert.Equal("", game.GameID);
        Assert.Equal(ePartyGameSetupStage.WAIT_AFTER_JOINING, PartyRequestRun.Setup.CurrentSetupStage);
        var p = PartyRequestRun.Player;
        Assert.Null(p.PlayerColor);
        Assert.Null(p.Avatar);
        Assert.False(p.PlayerPortrait.HasTexture);
        // The player stays in the session with the same id; only what was chosen for the finished
        // game is cleared.
        Assert.Equal(3, p.PlayerId);
    }

    [Fact]
    public void SettingAStageToItsCurrentValueKeepsTheStageRecord()
    {
        using var run = new PartyRequestRun();
        run.JoinGame();
        run.Send(new PartyGameRecordAvatarSelectedRequest("LOVER"));
        var setup = PartyRequestRun.Setup;

        // JoinGame left set-up at WAIT_AFTER_JOINING, so the step within set-up does change here.
        // The game stage does not, which is why the record and its selected avatar must survive.
        run.Send(new RecordPartyGameSetupStageRequest(ePartyGameSetupStage.PROMPTING_START));
        Assert.Same(setup, PartyRequestRun.Setup);
        Assert.Equal("LOVER", setup.AvatarSelection.SelectedAvatarID);

        // The first request enters the playing stage and builds its record; the colour then marks
        // that record, so a rebuild on the next step would show.
        run.Send(new RecordPartyGamePlayingStageRequest(ePartyGamePlayingStage.HOLDING_BETWEEN_ACTIVITIES), new PartyGameUpdateQuestionColourRequest(ePartyGameColour.ROOM_PINK));
        var playing = PartyRequestRun.Playing;
        run.Send(new RecordPartyGamePlayingStageRequest(ePartyGamePlayingStage.PROMPTING_TO_CONTINUE));
        Assert.Same(playing, PartyRequestRun.Playing);
        Assert.Equal(ePartyGameColour.ROOM_PINK, playing.QuestionColourState.CurrentColour);

        // Back to set-up is a different stage: a fresh record, so the avatar selection starts again.
        run.Send(new RecordPartyGameSetupStageRequest(ePartyGameSetupStage.PROMPTING_START));
        Assert.NotSame(setup, PartyRequestRun.Setup);
        Assert.Equal("", PartyRequestRun.Avatar.SelectedAvatarID);
    }

    [Fact]
    public void StoppingTheActivityFinishesItsResultsOnce()
    {
        using var run = new PartyRequestRun();
        run.JoinGame();
        run.Send(new RecordPartyGamePlayingStageRequest(ePartyGamePlayingStage.IN_ACTIVITY));
        var question = new QuestionPartyActivityState(ePartyQuestionType.TRIVIA);
        // The results read their time from the question, so the two additions to its clock, 2.5
        // and 1.0, must give an end time of 3.5.
        var results = new CountingResults(question);
        var playing = (IWritablePlayingPartyGameStageState)PartyRequestRun.Playing;
        playing.CurrentActivity = question;
        playing.CurrentActivityResults = results;
        run.Send(new PartyGameActivityAddToElapsedTimeRequest(2.5f), new PartyGameActivityAddToElapsedTimeRequest(1.0f));

        // Leaving IN_ACTIVITY finishes the results and clears both references. The repeated
        // request then finds nothing to finish, so the count stays at 1.
        run.Send(new RecordPartyGamePlayingStageRequest(ePartyGamePlayingStage.HOLDING_BETWEEN_ACTIVITIES));
        run.Send(new RecordPartyGamePlayingStageRequest(ePartyGamePlayingStage.HOLDING_BETWEEN_ACTIVITIES));

        Assert.Equal(1, results.Finished);
        Assert.Equal(3.5f, results.EndTime);
        Assert.Null(PartyRequestRun.Playing.CurrentActivity);
        Assert.Null(PartyRequestRun.Playing.CurrentActivityResults);
        Assert.True(PartyStateEnquiries.IsReadyForNewActivity());
    }

    [Fact]
    public void QuestionRequestsActOnTheRunningQuestionOnly()
    {
        using var run = new PartyRequestRun();
        run.JoinGame();
        // Sent while still in set-up with no activity, these must pass without failing.
        run.Send(new PartyGameQuestionActivitySetTimeLimitRequest(20f), new PartyGameActivityAddToElapsedTimeRequest(1f));
        run.Send(new RecordPartyGamePlayingStageRequest(ePartyGamePlayingStage.IN_ACTIVITY));
        var question = new QuestionPartyActivityState(ePartyQuestionType.SORT);
        ((IWritablePlayingPartyGameStageState)PartyRequestRun.Playing).CurrentActivity = question;

        // With a limit of 20, 19.6 seconds leave 0.4. The further second takes the clock to 20.6,
        // and TimeLeft stops at 0 instead of going to -0.6.
        run.Send(new PartyGameQuestionActivitySetTimeLimitRequest(20f), new PartyGameActivityAddToElapsedTimeRequest(19.6f),
            new PartyGameQuestionActivityResetInteractionTimeLeftRequest(), new PartyGameActivityAddToElapsedTimeRequest(1f));

        Assert.Equal(0f, question.TimeLeft);
        // Compared to 4 decimal places, as float subtraction need not give exactly 0.5.
        Assert.Equal(0.5f, question.InteractionTimeLeft, 4);
        run.Send(new PartyGameQuestionActivityCancelInteractionTimeLeftRequest());
        Assert.Equal(0f, question.InteractionTimeLeft);

        // Not a question: the clock runs, the question requests change nothing.
        var other = new PartyActivityState(ePartyActivityType.SELECT_CATEGORY);
        ((IWritablePlayingPartyGameStageState)PartyRequestRun.Playing).CurrentActivity = other;
        run.Send(new PartyGameQuestionActivitySetTimeLimitRequest(5f), new PartyGameActivityAddToElapsedTimeRequest(0.25f), new PartyGameQuestionActivityResetInteractionTimeLeftRequest());
        // The 0.25 seconds are counted although the question requests on either side of it had no
        // question to act on.
        Assert.Equal(0.25f, other.ElapsedTime);
    }

    /// <summary>
    /// The flag is already true when the tested type arrives, because each case sends PAUSE first.
    /// UNPAUSE therefore has something to clear, and NONE expects true because it leaves the flag
    /// as it was.
    /// </summary>
    [Theory]
    [InlineData(ePauseMessageType.PAUSE, true)]
    [InlineData(ePauseMessageType.UNPAUSE, false)]
    [InlineData(ePauseMessageType.NONE, true)]
    public void PauseRequestsSetTheFlagAndOtherTypesLeaveIt(ePauseMessageType zType, bool zPaused)
    {
        using var run = new PartyRequestRun();
        run.JoinGame();
        run.Send(new PartyGamePauseRequest(ePauseMessageType.PAUSE), new PartyGamePauseRequest(zType));
        Assert.Equal(zPaused, PartyStateObtainer.ObtainSessionState(true)!.Paused);
    }

    [Fact]
    public void SessionAndPlayingStageValuesArriveThroughTheirRequests()
    {
        using var run = new PartyRequestRun();
        run.JoinGame();
        // The stage request must precede the rainbow and colour requests, because their values
        // live in the playing record. After teal and orange, current is orange and previous teal;
        // going back to the previous colour swaps them, giving teal and orange.
        run.Send(
            new PartyGameSetConnectionStatusRequest(ePartyGameConnectionStatus.BAD),
            new PartyGameSetGameIDRequest("game-9"),
            new PartyGameStartOfNewQuestionRequest(),
            new RecordPartyGamePlayingStageRequest(ePartyGamePlayingStage.HOLDING_BETWEEN_ACTIVITIES),
            new PartyGameSetIsRainbowModeRequest(true),
            new PartyGameUpdateQuestionColourRequest(ePartyGameColour.ROOM_TEAL),
            new PartyGameUpdateQuestionColourRequest(ePartyGameColour.ROOM_ORANGE),
            new PartyGameSetQuestionColourToPreviousRequest());

        Assert.Equal(ePartyGameConnectionStatus.BAD, PartyStateObtainer.ObtainSessionState(true)!.ConnectionState.Status);
        Assert.Equal("game-9", PartyStateObtainer.ObtainGameState(true)!.GameID);
        // The camera setting belongs to the app state, not to the session, so it is read through
        // StateManager.
        Assert.Equal(eCameraShutdownSetting.TURNED_OFF, StateManager.Instance!.AppState.CameraState.ShutdownSetting);
        var colours = PartyRequestRun.Playing.QuestionColourState;
        Assert.True(colours.IsInRainbowMode);
        Assert.Equal((ePartyGameColour.ROOM_TEAL, ePartyGameColour.ROOM_ORANGE), (colours.CurrentColour, colours.PreviousColour));
    }

    [Fact]
    public void PlayerDetailRequestsChangeOnlyTheLocalPlayer()
    {
        using var run = new PartyRequestRun();
        run.JoinGame(zPlayerId: 3);
        // The local player has id 3, so the name sent for id 4 is ignored. The plexa name and
        // portrait requests carry id 9 and still take effect: an id that does not match stops only
        // the name update here.
        run.Send(
            new PartyGameUpdatePlayerNameRequest(3, "ANNA"),
            new PartyGameUpdatePlayerNameRequest(4, "SOMEONE ELSE"),
            new PartyGameUpdatePlayerPlexaNameRequest(9, "anna-net"),
            new PartyGameUpdatePlayerPortraitRequest(9, "portrait-2", null));
        var p = PartyRequestRun.Player;
        Assert.Equal(("ANNA", "anna-net", "portrait-2"), (p.Name, p.PlexaName, p.PlayerPortrait.TextureId));

        run.Send(new PartyGameClearPlayerPortraitRequest());
        Assert.Equal("", p.PlayerPortrait.TextureId);

        // Moves the app's clock forward first, so the recorded download time can be told from
        // zero.
        run.App.Host.Advance(0.5f);
        run.Send(new PartyGamePortraitDownloadedRequest());
        Assert.True(p.PortraitDownloadedTime > 0f);

        // The rejoin details carry no player id and overwrite name, avatar and portrait together.
        run.Send(new PartyGamePlayerRejoinDetailsUpdateRequest("BEN", "GOFF", "portrait-3"));
        Assert.Equal(("BEN", "GOFF", "portrait-3"), (p.Name, p.Avatar, p.PlayerPortrait.TextureId));
    }

    [Fact]
    public void APlayerRequestWithoutALocalPlayerFailsTheAssertionAndWritesNothing()
    {
        using var run = new PartyRequestRun();
        run.Send(new PartyGameUpdateGameSessionIdRequest(40));
        // ThrowsAny accepts any exception type. The session exists but nobody has joined, and the
        // check after it makes sure the failed update did not create a player.
        Assert.ThrowsAny<Exception>(() => run.Send(new PartyGameUpdatePlayerNameRequest(0, "ANNA")));
        Assert.Null(PartyStateObtainer.ObtainSessionState(true)!.LocalPlayerState);
    }

    [Fact]
    public void ActivityStartsOnlyInAGame()
    {
        using var run = new PartyRequestRun();
        // Starting an activity without a game is ignored and must not create one.
        run.Send(new PartyGameUpdateGameSessionIdRequest(40), new PartyGameStartActivityRequest(ePartyActivityType.TRIVIA_QUESTION));
        Assert.Null(PartyStateObtainer.ObtainGameState(false));

        // No stage request is sent here: the game is still in set-up, and starting the activity
        // itself moves it to playing and IN_ACTIVITY. The results request comes last because it
        // builds on the running activity.
        run.Send(new PartyGamePlayerJoinedRequest(3, 1, 0, "u", "p", ""), new PartyGameStartRequest(),
            new PartyGameStartActivityRequest(ePartyActivityType.TRIVIA_QUESTION), new PartyGameBuildActivityResultsStateRequest());
        Assert.True(PartyStateEnquiries.IsInActivity());
    }

    /// <summary>
    /// Stands in for an activity's results and counts how often they are finished. Type and time
    /// are read from the activity on each access, so Time keeps following the clock until the
    /// results are finished.
    /// </summary>
    private sealed class CountingResults(PartyActivityState zActivity) : PartyActivityResultsState
    {
        public int Finished;

        public override ePartyActivityType ActivityType => zActivity.ActivityType;

        public override float Time => zActivity.ElapsedTime;

        /// <summary>
        /// Runs as the finishing step of the base class; the count is what shows a second stop
        /// request did not finish the same results again.
        /// </summary>
        protected override void OnFinish()
        {
            Finished++;
            conclusionType = ePartyActivityResultStateConclusionType.COMPLETED;
        }
    }
}
