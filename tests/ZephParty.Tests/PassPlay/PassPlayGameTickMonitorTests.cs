/*
 * Steps pass-and-play screens one frame at a time with chosen deltas and checks what each frame
 * does to timers, the pause flag, sounds, screen changes and camera requests. OnScreen brings a
 * run to the state a screen needs, Timer reads that screen's clock, and SoundsOfFrame runs a frame
 * and returns the sounds it asked for. Several limits are strict, so tests stop exactly on a limit
 * and then run one more frame to see the change. The camera tests write the facing direction into
 * the state by hand and count the turn requests in the log, which is why they clear that log
 * first.
 */
using ZephParty.Activities;
using ZephParty.Activities.Trivia;
using ZephParty.Camera;
using ZephParty.Core.State;
using ZephParty.Gui.Framework;
using ZephParty.PassPlay;
using ZephParty.Shell.Sound;
using ID = ZephParty.PassPlay.PassPlayPlayerState.ePlayerID;
using Sound = ZephParty.Shell.Sound.SoundEvent.eSoundEvent;
using ZephParty.Camera.Requests;
using ZephParty.Gui.Framework.Requests;
using ZephParty.PassPlay.FinalPhoto;
using ZephParty.PassPlay.Pass;
using ZephParty.PassPlay.QuestionPreview;
using ZephParty.PassPlay.Requests;
using ZephParty.PassPlay.RevealCountdown;
using ZephParty.PassPlay.TeamSelect;
using ZephParty.Shell.Options;

namespace ZephParty.Tests.PassPlay;

public sealed class PassPlayGameTickMonitorTests
{
    /// <summary>
    /// Gives the screens under test one common clock. Team select exposes only a fill fraction, so
    /// it is doubled back to timer units: a fill of 0.5 reads as 1. A screen without a case throws,
    /// so adding one to the tests means adding it here.
    /// </summary>
    private static float Timer(GuiScreenState zScreen) => zScreen switch
    {
        PassPlayPassScreenState pass => pass.ScreenTimer,
        PassPlayQuestionPreviewScreenState preview => preview.ScreenTimer,
        PassPlayRevealCountdownScreenState reveal => reveal.ScreenTimer,
        PassPlayTeamSelectScreenState select => select.StartButtonFillProgress * 2f,
        _ => throw new ArgumentException(zScreen.ScreenType.ToString()),
    };

    /// <summary>
    /// Team select needs a session still in set-up, while the other screens need a running game.
    /// The hold is sent after the screen is shown, because the team select timer stays at 0 while
    /// its button is not held. The caller owns the returned run and must dispose it.
    /// </summary>
    private static PassPlayRun OnScreen(eGuiScreenType zScreen)
    {
        var run = new PassPlayRun();
        if (zScreen == eGuiScreenType.PASS_PLAY_TEAM_SELECT) run.ToTeamSelect();
        else run.BeginGame();
        run.Show(zScreen);
        if (zScreen == eGuiScreenType.PASS_PLAY_TEAM_SELECT) run.Send(new PassPlayTeamSelectScreenSetHeldButtonRequest(true));
        return run;
    }

    [Theory]
    [InlineData(eGuiScreenType.PASS_PLAY_PASS)]
    [InlineData(eGuiScreenType.PASS_PLAY_QUESTION_PREVIEW)]
    [InlineData(eGuiScreenType.PASS_PLAY_REVEAL_COUNTDOWN)]
    [InlineData(eGuiScreenType.PASS_PLAY_TEAM_SELECT)]
    public void AFullScreenOptionsPanelPausesTheSessionAndStopsTheTimerUntilItCloses(eGuiScreenType zScreen)
    {
        using var run = OnScreen(zScreen);
        run.Run.Frames(2, 0.1f);
        float before = Timer(run.Gui.CurrentScreen);
        // Guards the comparison further down: a timer that never started would also look stopped.
        Assert.True(before > 0f);

        run.SetOptionsMode(OptionsOverlayState.eMode.FULL_SCREEN);
        run.Run.Frames(3, 0.1f);
        Assert.True(run.Session.Paused);
        // Compared without a tolerance, since 0.3 s of frames must add nothing at all while the
        // panel is open.
        Assert.Equal(before, Timer(run.Gui.CurrentScreen));

        run.SetOptionsMode(OptionsOverlayState.eMode.TOP_BAR_ONLY);
        // A single frame is enough both to clear the pause and to move the timer on, so no frame
        // is lost after closing.
        run.Run.Frame(0.1f);
        Assert.False(run.Session.Paused);
        Assert.True(Timer(run.Gui.CurrentScreen) > before);
    }

    [Fact]
    public void TheOptionsPanelOpenedMidQuestionStopsTheAnswerTimeUntilItClosesAndItGoesOnFromThere()
    {
        using var run = OnScreen(eGuiScreenType.PASS_PLAY_TEAM_READY);
        run.StartQuestion();
        run.Show(eGuiScreenType.TRIVIA_ANSWER, new TriviaAnswerScreenInitialConfiguration(true, false));
        var trivia = (TriviaQuestionPartyActivityState)run.Playing.CurrentActivity!;
        run.Run.Frames(4, 0.25f);
        float before = trivia.TimeLeft;
        // Four frames of 0.25 s take exactly 1 s from the answer time.
        Assert.Equal(PassPlayGameConstants.TRIVIA_ANSWER_TIME - 1f, before, 3);

        run.SetOptionsMode(OptionsOverlayState.eMode.FULL_SCREEN);
        // Five seconds pass with the panel open; neither the time left nor the screen may change.
        run.Run.Frames(20, 0.25f);
        Assert.True(run.Session.Paused);
        Assert.Equal(before, trivia.TimeLeft);
        Assert.Equal(eGuiScreenType.TRIVIA_ANSWER, run.Run.ScreenShownOrComing);

        run.SetOptionsMode(OptionsOverlayState.eMode.TOP_BAR_ONLY);
        // Closing the panel does not move the clock by itself. The next frame takes its own 0.25 s
        // and nothing of the 5 s spent paused.
        Assert.Equal(before, trivia.TimeLeft);
        run.Run.Frame(0.25f);
        Assert.False(run.Session.Paused);
        Assert.Equal(before - 0.25f, trivia.TimeLeft, 3);
    }

    [Fact]
    public void OffTheMonitoredScreensThePauseFlagKeepsItsValue()
    {
        using var run = OnScreen(eGuiScreenType.PASS_PLAY_PASS);
        run.SetOptionsMode(OptionsOverlayState.eMode.FULL_SCREEN);
        // This frame on the pass screen sets the pause. The run then moves to team ready before
        // the panel closes, and since the flag is not updated there, it is still true after two
        // more frames.
        run.Run.Frame(0.1f);
        run.Show(eGuiScreenType.PASS_PLAY_TEAM_READY);
        run.SetOptionsMode(OptionsOverlayState.eMode.TOP_BAR_ONLY);
        run.Run.Frames(2, 0.1f);
        Assert.True(run.Session.Paused);
    }

    [Fact]
    public void ThePassAtExactlyItsTimeDoesNotMoveOnButTheFrameAfterDoes()
    {
        using var run = OnScreen(eGuiScreenType.PASS_PLAY_PASS);
        run.Send(new PassPlayChangeToPlayingStageRequest(ePassPlayGamePlayingStage.PROMPTING_TO_PASS));
        ((PassPlayPassScreenState)run.Gui.CurrentScreen).SkipPassPlayPass();

        // The skip leaves the timer at 1.6, so this frame brings it to 1.7, the limit itself. The
        // comparison is strict, so the screen stays until the second frame takes it to 1.8.
        run.Run.Frame(0.1f);
        Assert.Equal(eGuiScreenType.PASS_PLAY_PASS, run.Run.ScreenShownOrComing);
        Assert.Equal(1.7f, Timer(run.Gui.CurrentScreen), 4);

        run.Run.Frame(0.1f);
        Assert.Equal(eGuiScreenType.PASS_PLAY_TEAM_READY, run.Run.ScreenShownOrComing);
        Assert.Equal(ePassPlayGamePlayingStage.WAITING_FOR_PLAYER, run.Playing.CurrentPlayingStage);
        // The last change request is the one made by that frame; it must carry the outro made for
        // going from pass to ready.
        var change = run.Run.Of<GuiChangeScreenRequest>().Last();
        Assert.Equal(eGuiScreenTransitionType.PASS_PLAY_PASS_TO_READY, change.OutroTransitionType);
    }

    [Fact]
    public void ThePreviewTicksOnItsFirstFrameThenEachTimeMoreThanASecondHasGone()
    {
        using var run = OnScreen(eGuiScreenType.PASS_PLAY_QUESTION_PREVIEW);
        var ticks = new List<int>();
        for (int frame = 1; frame <= 12; frame++)
            if (run.SoundsOfFrame(0.25f).Contains(Sound.PASS_PLAY_QUESTION_TIMER_TICK)) ticks.Add(frame);
        // Four frames after a tick exactly 1 s has gone, which is not yet more than a second; the
        // fifth makes 1.25 s and ticks. Hence a gap of five frames: 1, 6, 11.
        Assert.Equal(new[] { 1, 6, 11 }, ticks);
    }

    [Fact]
    public void ThePreviewAtExactlySevenSecondsStartsTheQuestionOnTheNextFrame()
    {
        using var run = OnScreen(eGuiScreenType.PASS_PLAY_QUESTION_PREVIEW);
        // 28 frames of 0.25 s make 7 s with no rounding, as 0.25 is exact in binary, so the timer
        // can be compared without a tolerance. Being at the limit is not enough; frame 29 starts
        // the question.
        run.Run.Frames(28, 0.25f);
        Assert.Equal(7f, Timer(run.Gui.CurrentScreen));
        Assert.Equal(eGuiScreenType.PASS_PLAY_QUESTION_PREVIEW, run.Run.ScreenShownOrComing);

        var sounds = run.SoundsOfFrame(0.25f);

        Assert.Equal(eGuiScreenType.TRIVIA_ANSWER, run.Run.ScreenShownOrComing);
        Assert.Contains(Sound.PASS_PLAY_QUESTION_TIMER_END, sounds);
        // The ticking sound has to be stopped as the end sound plays, or it could run on into the
        // answer screen.
        Assert.Contains(run.Run.Of<SoundStopRequest>(), zS => zS.Sound == Sound.PASS_PLAY_QUESTION_TIMER_TICK);
        var trivia = Assert.IsType<TriviaQuestionPartyActivityState>(run.Playing.CurrentActivity);
        var question = run.Playing.GetCurrentQuestion()!;
        // The activity must be filled from the round's current question: its id, its localised
        // text and its correct index.
        Assert.Equal(question.Id, trivia.QuestionID);
        Assert.Equal(ZephParty.Core.Localisation.LocalisationManager.Instance!.GetLocalisedText(question.QuestionStringId), trivia.Question);
        Assert.Equal(question.CorrectAnswerIndex, trivia.CorrectAnswerIndex);
        Assert.True(trivia.DisplayCorrectness);
        // The frame that starts the question takes nothing from its answer time.
        Assert.Equal(PassPlayGameConstants.TRIVIA_ANSWER_TIME, trivia.TimeLeft, 3);
        // The results state has to exist as soon as the question starts, ready for the answer.
        Assert.IsType<TriviaQuestionPartyActivityResultsState>(run.Playing.CurrentActivityResults);
        var config = Assert.IsType<TriviaAnswerScreenInitialConfiguration>(run.Run.Of<GuiChangeScreenRequest>().Last().InitialConfiguration);
        Assert.True(config.DisplayCorrectness);
        Assert.False(config.UseSharedBackground);
    }

    [Fact]
    public void ASkippedPreviewStartsTheQuestionOnTheNextFrameWithThePowerPlaysAimedAtItSplitIntoEffects()
    {
        using var run = OnScreen(eGuiScreenType.PASS_PLAY_TEAM_READY);
        run.StartQuestion();
        run.Answer(true, 2f);
        // Team one spends the double, which makes team two the active team and the target of both
        // effects in the preview shown next.
        run.Choose(ZephParty.Party.Messages.PowerPlay.PowerType.kFreeze_Bomb);
        run.Show(eGuiScreenType.PASS_PLAY_QUESTION_PREVIEW);
        run.Run.Frame(0.25f);
        run.Send(new PassPlayQuestionPreviewSkipTimerRequest());
        // Cleared so that Assert.Single below counts just the abilities request made when the
        // question starts.
        run.Run.Requests.Clear();

        run.Run.Frame(0.25f);

        var abilities = Assert.Single(run.Run.Of<TriviaQuestionActivitySetActiveAbilitiesRequest>()).ActiveAbilities;
        // The double reaches the question as its two single effects, in the order freeze then
        // bomb, each active once.
        Assert.Equal(new[] { ZephParty.Party.Messages.PowerPlay.PowerType.kFreeze, ZephParty.Party.Messages.PowerPlay.PowerType.kBomb },
            abilities.Select(zA => zA.PowerType));
        Assert.All(abilities, zA => Assert.Equal(1, zA.NumActive));
        Assert.Equal(eGuiScreenType.TRIVIA_ANSWER, run.Run.ScreenShownOrComing);
    }

    [Fact]
    public void TheRevealStartsWithTheDrumrollTicksFromBelowFourSecondsAndOpensTheResultsOnceOverFive()
    {
        using var run = new PassPlayRun();
        run.BeginGame();
        // Ten turns finish the five rounds, which puts the session at the reveal countdown.
        for (int i = 0; i < 10; i++) run.Turn(true, 1f + i);
        run.Show(eGuiScreenType.PASS_PLAY_REVEAL_COUNTDOWN);
        var drums = new List<int>();
        var ticks = new List<int>();
        for (int frame = 1; frame <= 20; frame++)
        {
            var sounds = run.SoundsOfFrame(0.25f);
            if (sounds.Contains(Sound.PASS_PLAY_RESULTS_DRUMROLL)) drums.Add(frame);
            if (sounds.Contains(Sound.PASS_PLAY_QUESTION_TIMER_TICK)) ticks.Add(frame);
        }
        Assert.Equal(new[] { 1 }, drums);
        // After frame 4 exactly 4 s of the 5 are left, which is not below four; frame 5 leaves
        // 3.75 s and ticks. Later ticks need more than a second between them, so they fall on
        // every fifth frame.
        Assert.Equal(new[] { 5, 10, 15, 20 }, ticks);
        Assert.Equal(eGuiScreenType.PASS_PLAY_REVEAL_COUNTDOWN, run.Run.ScreenShownOrComing);

        // Frame 20 stood at exactly 5 s and still showed the countdown; the next frame passes it,
        // and the second leaves room for the change to go through.
        run.Run.Frames(2, 0.25f);

        Assert.Equal(eGuiScreenType.PASS_PLAY_RESULTS, run.Run.ScreenShownOrComing);
        Assert.Equal(ePassPlaySessionStage.POST_GAME_RESULTS, run.Session.CurrentStage);
    }

    /// <summary>Each step is h (held) or r (released) and the frame's delta; the start timer after each frame.</summary>
    [Theory]
    [InlineData("h0.1 h0.1 h0.25", "0.2 0.3 0.55")]
    [InlineData("h0.1 r0.05 r0.1 r0.1", "0.2 0.15 0.05 0")]
    [InlineData("r0.1 h0.1 r0.1 h0.1", "0 0.2 0.1 0.2")]
    public void ANewHoldJumpsByItsFirstStepThenFillsWithTheFramesAndDrainsWhenLetGo(string zSteps, string zTimers)
    {
        // From 0, a hold with a 0.1 frame gives 0.2, because the first step is added on top of the
        // frame; later held frames add just their delta. In the second case the drain stops at 0
        // instead of reaching -0.05. In the third, holding again at 0.1 gives 0.2, so the jump
        // does not come a second time while the timer is above 0.
        using var run = OnScreen(eGuiScreenType.PASS_PLAY_TEAM_SELECT);
        var timers = new List<string>();
        foreach (string step in zSteps.Split(' '))
        {
            // Sent before each frame, even when the value is unchanged; repeating a hold does not
            // count as a new one, as the step from 0.2 to 0.3 shows.
            run.Send(new PassPlayTeamSelectScreenSetHeldButtonRequest(step[0] == 'h'));
            run.Run.Frame(float.Parse(step[1..], System.Globalization.CultureInfo.InvariantCulture));
            // Rounding removes float noise, and the invariant culture keeps the decimal point, so
            // the joined text can be compared on any machine.
            timers.Add(MathF.Round(Timer(run.Gui.CurrentScreen), 3).ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
        Assert.Equal(zTimers, string.Join(" ", timers));
    }

    [Fact]
    public void AFullStartButtonBeginsTheGameOnTheNextFrameWithTheSameDrawForBothTeams()
    {
        using var run = OnScreen(eGuiScreenType.PASS_PLAY_TEAM_SELECT);
        // With no games played the draw is limited to the four singles, which makes its content
        // known. It has to be set before the frame that begins the game, when the draw is made.
        PassPlayRun.SetGamesPlayed(0);
        var select = (PassPlayTeamSelectScreenState)run.Gui.CurrentScreen;
        // Read now, because the team select screen gives way once the game begins and the players
        // must match these characters.
        var (one, two) = (select.TeamOneCharacter, select.TeamTwoCharacter);
        // Ten frames of 0.2 s fill the button, yet the game must not have begun; that happens on
        // the frame after.
        run.Run.Frames(10, 0.2f);
        Assert.Equal(1f, select.StartButtonFillProgress, 4);
        Assert.False(PassPlayStateEnquiries.IsInGame());

        var sounds = run.SoundsOfFrame(0.2f);

        Assert.Equal(ePassPlaySessionStage.IN_GAME, run.Session.CurrentStage);
        Assert.Equal(new[] { (ID.ONE, one), (ID.TWO, two) }, run.Game.Players.Select(zP => (zP.PlayerID, zP.Avatar)));
        var drawOne = run.Game.Players[0].RemainingPowerPlays.Select(zP => zP.PowerPlayType).ToList();
        // Both teams get the same types in the same order. The next check sorts both sides, since
        // the order of the draw itself is random.
        Assert.Equal(drawOne, run.Game.Players[1].RemainingPowerPlays.Select(zP => zP.PowerPlayType));
        Assert.Equal(PassPlayRun.SINGLES.OrderBy(zT => zT), drawOne.OrderBy(zT => zT));
        Assert.Equal((0, ID.ONE), (run.Playing.ActiveRound, run.Playing.ActivePlayerID));
        Assert.Equal(eGuiScreenType.PASS_PLAY_TEAM_READY, run.Run.ScreenShownOrComing);
        Assert.Equal(eGuiScreenTransitionType.PASS_PLAY_TEAM_SELECT_OUTRO_TO_TEAM_READY, run.Run.Of<GuiChangeScreenRequest>().Last().OutroTransitionType);
        Assert.Contains(Sound.START_BUTTON_FULL, sounds);
        Assert.Single(run.Run.Of<PassPlayBeginGameRequest>());
    }

    [Theory]
    [InlineData(eCameraFacingDirection.FRONT_FACING, 1)]
    [InlineData(eCameraFacingDirection.REAR_FACING, 0)]
    public void TheRearCameraTurnsOnShortlyAfterTheWinnerPhotoUnlessItIsAlreadyOn(eCameraFacingDirection zFacing, int zTurns)
    {
        using var run = new PassPlayRun();
        run.BeginGame();
        run.Show(eGuiScreenType.PASS_PLAY_FINAL_PHOTO, new PassPlayFinalPhotoScreenInitialConfiguration(null));
        run.Run.Frames(3, 0.1f);
        ((IWritableCameraState)StateManager.Instance!.AppState.CameraState).CurrentCameraDirection = zFacing;
        ((IWritablePassPlayFinalPhotoScreenState)run.Gui.CurrentScreen).WinnerPhoto = "winner";
        run.Run.Requests.Clear();

        // Two frames, 0.2 s after the photo, are too early for the turn; the four after them bring
        // it to 0.6 s, by which time it must have been asked for. The count also shows that it is
        // not asked for twice.
        run.Run.Frames(2, 0.1f);
        Assert.DoesNotContain(run.Run.Of<CameraChangeFacingDirectionRequest>(), zR => zR.FacingDirection == eCameraFacingDirection.REAR_FACING);
        run.Run.Frames(4, 0.1f);

        Assert.Equal(zTurns, run.Run.Of<CameraChangeFacingDirectionRequest>().Count(zR => zR.FacingDirection == eCameraFacingDirection.REAR_FACING));
    }

    /// <summary>
    /// Counts the requests for the rear camera since the log was last cleared, whatever the camera
    /// state says.
    /// </summary>
    private static int RearTurns(PassPlayRun zRun) => zRun.Run.Of<CameraChangeFacingDirectionRequest>().Count(zR => zR.FacingDirection == eCameraFacingDirection.REAR_FACING);

    /// <summary>
    /// Writes the facing straight into the camera state, so it adds no request to the log and does
    /// not disturb RearTurns. It needs a live run, since it goes through the StateManager instance.
    /// </summary>
    private static void Face(eCameraFacingDirection zFacing) => ((IWritableCameraState)StateManager.Instance!.AppState.CameraState).CurrentCameraDirection = zFacing;

    [Fact]
    public void AFlipBackToTheFrontAfterTheRearWasFoundIsNotUndone()
    {
        using var run = new PassPlayRun();
        run.BeginGame();
        run.Show(eGuiScreenType.PASS_PLAY_FINAL_PHOTO, new PassPlayFinalPhotoScreenInitialConfiguration(null));
        Face(eCameraFacingDirection.REAR_FACING);
        ((IWritablePassPlayFinalPhotoScreenState)run.Gui.CurrentScreen).WinnerPhoto = "winner";
        run.Run.Requests.Clear();
        // The camera is already at the rear during these 0.6 s, which settles the matter for this
        // winner photo. The flip to the front that follows is then left alone for another 0.6 s.
        run.Run.Frames(6, 0.1f);

        Face(eCameraFacingDirection.FRONT_FACING);
        run.Run.Frames(6, 0.1f);

        Assert.Equal(0, RearTurns(run));
    }

    [Fact]
    public void RetakingTheWinnerTurnsTheCameraFrontAndTheNextWinnerPhotoTurnsItRearAgain()
    {
        using var run = new PassPlayRun();
        run.BeginGame();
        run.Show(eGuiScreenType.PASS_PLAY_FINAL_PHOTO, new PassPlayFinalPhotoScreenInitialConfiguration(null));
        var photo = (PassPlayFinalPhotoScreenState)run.Gui.CurrentScreen;
        Face(eCameraFacingDirection.FRONT_FACING);
        run.Run.Requests.Clear();
        ((IWritablePassPlayFinalPhotoScreenState)photo).WinnerPhoto = "first";
        // The flow has moved on to the loser's photo, which is the step that a retake must lead
        // back from.
        run.Send(new PassPlayFinalPhotoChangeStepRequest(ePassPlayFinalPhotoState.LOSER_PHOTO));
        run.Run.Frames(6, 0.1f);
        Assert.Equal(1, RearTurns(run));
        Face(eCameraFacingDirection.REAR_FACING);

        // A retake drops the winner photo, returns to the winner step and asks for the front
        // camera.
        run.Run.Flow.App.Hub.HandleReceivedEvent(new PassPlayFinalPhotoScreenUserInputTypeEventArgs(PassPlayFinalPhotoScreenUserInputTypeEventArgs.eType.RETAKE));
        Assert.Null(photo.WinnerPhoto);
        Assert.Equal(ePassPlayFinalPhotoState.WINNER_PHOTO, photo.CurrentState);
        Assert.Equal(eCameraFacingDirection.FRONT_FACING, run.Run.Of<CameraChangeFacingDirectionRequest>().Last().FacingDirection);
        Face(eCameraFacingDirection.FRONT_FACING);
        run.Run.Frames(6, 0.1f);
        // With no winner photo there is nothing to turn for, so the count stays at 1 although the
        // camera faces front.
        Assert.Equal(1, RearTurns(run));

        ((IWritablePassPlayFinalPhotoScreenState)photo).WinnerPhoto = "second";
        // A new winner photo starts the delay afresh, so a second turn is requested; a check that
        // ran once per screen would stay at 1.
        run.Run.Frames(6, 0.1f);
        Assert.Equal(2, RearTurns(run));
    }

    [Fact]
    public void StoredWinnerAndLoserPhotosReachTheFinalPhotoScreenOnlyWhileItIsCurrent()
    {
        using var run = new PassPlayRun();
        run.BeginGame();
        // The test wires its own camera processor to the hub and hands it pictures directly, with
        // no real capture.
        var camera = new ZephParty.Core.Hub.CameraRequestProcessor();
        camera.SetSystemInterfaceReference(run.Run.Flow.App.Hub);
        // Arrives while another screen is current, so it must be dropped and not saved up for the
        // final photo screen.
        camera.HandleNewlyCapturedPicture(eCapturedPhotoPurpose.PASS_PLAY_WINNER, "early");

        run.Show(eGuiScreenType.PASS_PLAY_FINAL_PHOTO, new PassPlayFinalPhotoScreenInitialConfiguration(null));
        var photo = (PassPlayFinalPhotoScreenState)run.Gui.CurrentScreen;
        Assert.Equal("", photo.WinnerPhoto);
        camera.HandleNewlyCapturedPicture(eCapturedPhotoPurpose.PASS_PLAY_WINNER, "winner");
        camera.HandleNewlyCapturedPicture(eCapturedPhotoPurpose.PASS_PLAY_LOSER, "loser");

        Assert.Equal(("winner", "loser"), (photo.WinnerPhoto, photo.LoserPhoto));
        Assert.True(photo.LastPhotoTakenTime > DateTime.MinValue);
        // Clearing goes through the controller and sets the photo to null on the screen state that
        // is still current.
        run.Run.Flow.App.Hub.PassPlayController.FinalPhotoController.ClearWinnerPhotoID();
        Assert.Null(photo.WinnerPhoto);
    }
}
