/*
 * Drives the pass-and-play screens frame by frame, once ShouldRun has found a session and a
 * settled screen of a fitting type. Run settles the pause first, then offers the frame to one step
 * method per screen; a step returns true when its screen is current, which skips the later ones.
 * The steps read the screen's state and act by sending requests through zRequestProcessor, in an
 * order that matters when a stage or screen changes. The running flags, last-tick times and camera
 * flag carry over between frames so that sounds and the camera turn are not requested on every
 * one.
 */
using ZephParty.Activities;
using ZephParty.Activities.PowerPlays;
using ZephParty.Activities.Trivia;
using ZephParty.Camera;
using ZephParty.Camera.Requests;
using ZephParty.Core.App;
using ZephParty.Core.Hub;
using ZephParty.Core.Localisation;
using ZephParty.Core.State;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Party;
using ZephParty.Party.Requests;
using ZephParty.PassPlay.FinalPhoto;
using ZephParty.PassPlay.Pass;
using ZephParty.PassPlay.QuestionPreview;
using ZephParty.PassPlay.Requests;
using ZephParty.PassPlay.Results;
using ZephParty.PassPlay.RevealCountdown;
using ZephParty.PassPlay.TeamSelect;
using ZephParty.Shell.Options;
using ZephParty.Shell.Sound;

namespace ZephParty.PassPlay;

/// <summary>The timed steps of a pass-and-play game: pause while the options panel covers the screen (the question
/// too, so a team never loses answer time it cannot see), the pass
/// screen's short wait, the reveal countdown and the question preview with their ticks, the hold-to-start button
/// and the start of the game, and the turn to the rear camera after the winner photo.</summary>
public class PassPlayGameTickMonitor : TickMonitor
{
    /// <summary>The first step of a new hold of the start button, so a short touch shows at once.</summary>
    public const float START_FILL_AMOUNT = 0.2f;

    /// <summary>
    /// Set once the drum roll has been requested, so it plays on the first countdown frame only;
    /// cleared when this step sees another screen.
    /// </summary>
    private bool isRevealTimerRunning;
    /// <summary>
    /// The time left when the last tick played, not a clock time; it counts down from the full
    /// timer.
    /// </summary>
    private float revealSoundLastPlayedAtThisTime = PassPlayGameConstants.REVEAL_TIMER;
    private bool isPreviewQuestionTimerRunning;
    private float soundLastPlayedAtThisTime = PassPlayGameConstants.QUESTION_PREVIEW_TIMER;
    /// <summary>
    /// Seconds gathered since the winner photo appeared, with the front camera on and no loser
    /// photo yet.
    /// </summary>
    private float finalPhotoTimer;
    private readonly float finalPhotoDelayDuration = 0.2f;
    /// <summary>
    /// Set once the turn is requested or found already done, so the players can switch back to the
    /// front camera without being overruled. A photo-screen frame without a winner photo clears it.
    /// </summary>
    private bool hasSetToRearFacing;

    // Sent every frame while their screen runs: kept and reset in place.
    private readonly PassPlayPassUpdateTimerRequest passUpdateRequest = new(0f);
    private readonly PassPlayRevealCountdownUpdateTimerRequest revealUpdateRequest = new(0f);
    private readonly PassPlayQuestionPreviewUpdateTimerRequest previewUpdateRequest = new(0f);
    private readonly PassPlayTeamSelectScreenUpdateButtonProgressRequest startButtonRequest = new(0f);
    private readonly SoundPlayRequest tickSoundRequest = new(SoundEvent.eSoundEvent.PASS_PLAY_QUESTION_TIMER_TICK, 0f, 0f, false);

    public bool IsRevealTimerRunning => isRevealTimerRunning;

    public bool IsPreviewQuestionTimerRunning => isPreviewQuestionTimerRunning;

    public bool HasSetToRearFacing => hasSetToRearFacing;

    private static GuiState? Gui => StateManager.Instance?.AppState?.GuiState;

    /// <summary>
    /// A screen in mid-transition is left out, so no timer here advances until it has settled. The
    /// trivia question has no step of its own below; it is let in so that the pause detection runs
    /// during it.
    /// </summary>
    public override bool ShouldRun
        => PassPlayStateEnquiries.IsInSession()
            && Gui?.CurrentScreen is TransitioningGuiScreenState { IsMidTransition: false } screen
            && (screen is PassPlayPassScreenState or PassPlayRevealCountdownScreenState or PassPlayQuestionPreviewScreenState
                or PassPlayTeamSelectScreenState or PassPlayFinalPhotoScreenState || IsPassPlayQuestion(screen));

    /// <summary>The trivia answer screen while a pass-and-play question runs on it.</summary>
    private static bool IsPassPlayQuestion(GuiScreenState zScreen)
        => zScreen.ScreenType == eGuiScreenType.TRIVIA_ANSWER && PassPlayStateEnquiries.GetCurrentActivity() == ePartyActivityType.TRIVIA_QUESTION;

    /// <summary>The options overlay open full-screen, which covers whatever screen is under it.</summary>
    public static bool OptionsCoverTheScreen()
        => Gui?.OverlayStateContainer.GetOverlayState(eGuiOverlayType.OPTIONS) is OptionsOverlayState { Mode: OptionsOverlayState.eMode.FULL_SCREEN };

    public override void Run(float zDeltaTime, float zCurrentTime, IInputHandlerEventProcessorProvider zRequestProcessor)
    {
        var session = PassPlayStateObtainer.ObtainSessionState(true)!;
        // Comes before Paused is read, so a pause applied by this request already holds back the
        // timers in the same frame.
        DoPauseDetection(session, zRequestProcessor);
        if (session.Paused) return;
        // At most one step finds its screen. The reveal and preview steps also reset their sound
        // state when they are asked on another screen, so they need to be called there too.
        if (RunPassScreen(zDeltaTime, zRequestProcessor)) return;
        if (RunRevealCountdownScreen(zDeltaTime, zRequestProcessor)) return;
        if (RunPreviewQuestionScreen(zDeltaTime, zRequestProcessor)) return;
        if (RunTeamSelectScreen(zDeltaTime, zRequestProcessor)) return;
        RunFinalPhotoScreen(zDeltaTime, zRequestProcessor);
    }

    /// <summary>Paused exactly while the options overlay is open full-screen.</summary>
    public void DoPauseDetection(PassPlaySessionState zSession, IInputHandlerEventProcessorProvider zRequestProcessor)
    {
        bool shouldPause = OptionsCoverTheScreen();
        // Sent only when the wanted state differs from the session's, once on opening the options
        // and once on closing them, not every frame.
        if (shouldPause != zSession.Paused) zRequestProcessor.ProcessRequest(new PassPlayPauseSessionRequest(shouldPause));
    }

    public bool RunPassScreen(float zDeltaTime, IInputHandlerEventProcessorProvider zRequestProcessor)
    {
        if (Gui?.CurrentScreen is not PassPlayPassScreenState pass) return false;
        // Checked before time is added, so the frame that uses up the wait still only sends its
        // update and a later frame moves on.
        if (pass.IsTimerComplete())
        {
            zRequestProcessor.ProcessRequest(new PassPlayChangeToPlayingStageRequest(ePassPlayGamePlayingStage.WAITING_FOR_PLAYER));
            ChangeScreen(zRequestProcessor, eGuiScreenType.PASS_PLAY_TEAM_READY, eGuiScreenTransitionType.PASS_PLAY_PASS_TO_READY, null);
        }
        else
        {
            passUpdateRequest.DeltaTime = zDeltaTime;
            zRequestProcessor.ProcessRequest(passUpdateRequest);
        }
        return true;
    }

    public bool RunRevealCountdownScreen(float zDeltaTime, IInputHandlerEventProcessorProvider zRequestProcessor)
    {
        if (Gui?.CurrentScreen is not PassPlayRevealCountdownScreenState reveal)
        {
            // Readies the next countdown: without this reset it would start without a drum roll
            // and measure its first tick from an old time.
            isRevealTimerRunning = false;
            revealSoundLastPlayedAtThisTime = PassPlayGameConstants.REVEAL_TIMER;
            return false;
        }
        if (reveal.IsTimerComplete())
        {
            // The move to the result is requested before the results screen is, so that screen is
            // not asked for ahead of the step it shows.
            zRequestProcessor.ProcessRequest(new PassPlayMoveToResultRequest());
            PassPlayStateObtainer.ObtainSessionState(true);
            ChangeScreen(zRequestProcessor, eGuiScreenType.PASS_PLAY_RESULTS, eGuiScreenTransitionType.STANDARD_VANILLA, new PassPlayResultsScreenInitialConfiguration());
            return true;
        }
        revealUpdateRequest.DeltaTime = zDeltaTime;
        zRequestProcessor.ProcessRequest(revealUpdateRequest);
        if (!isRevealTimerRunning)
        {
            PlaySound(zRequestProcessor, SoundEvent.eSoundEvent.PASS_PLAY_RESULTS_DRUMROLL);
            isRevealTimerRunning = true;
        }
        else
        {
            float timeLeft = reveal.GetTimeLeft();
            // Ticks when more than a second has passed since the last tick, then measures from the
            // actual time left. From a last value of 3, a time left of 2 gives exactly 1 and stays
            // silent; 1.98 ticks, and the next tick comes below 0.98.
            if (revealSoundLastPlayedAtThisTime - timeLeft > 1f)
            {
                zRequestProcessor.ProcessRequest(tickSoundRequest);
                revealSoundLastPlayedAtThisTime = timeLeft;
            }
        }
        return true;
    }

    public bool RunPreviewQuestionScreen(float zDeltaTime, IInputHandlerEventProcessorProvider zRequestProcessor)
    {
        if (Gui?.CurrentScreen is not PassPlayQuestionPreviewScreenState preview)
        {
            isPreviewQuestionTimerRunning = false;
            soundLastPlayedAtThisTime = PassPlayGameConstants.QUESTION_PREVIEW_TIMER;
            return false;
        }
        if (!preview.IsTimerComplete())
        {
            isPreviewQuestionTimerRunning = true;
            previewUpdateRequest.DeltaTime = zDeltaTime;
            zRequestProcessor.ProcessRequest(previewUpdateRequest);
            float timeLeft = preview.GetTimeLeft();
            // Still holding the full timer means no tick has played yet, so the preview ticks on
            // its first frame, where the reveal countdown plays its drum roll instead. After that
            // the gap must exceed one second.
            if (soundLastPlayedAtThisTime == PassPlayGameConstants.QUESTION_PREVIEW_TIMER || soundLastPlayedAtThisTime - timeLeft > 1f)
            {
                zRequestProcessor.ProcessRequest(tickSoundRequest);
                soundLastPlayedAtThisTime = timeLeft;
            }
            return true;
        }
        soundLastPlayedAtThisTime = PassPlayGameConstants.QUESTION_PREVIEW_TIMER;
        isPreviewQuestionTimerRunning = false;
        // The tick is stopped before the end sound starts, so the two do not overlap.
        zRequestProcessor.ProcessRequest(new SoundStopRequest(SoundEvent.eSoundEvent.PASS_PLAY_QUESTION_TIMER_TICK, 0f));
        PlaySound(zRequestProcessor, SoundEvent.eSoundEvent.PASS_PLAY_QUESTION_TIMER_END);
        zRequestProcessor.ProcessRequest(new PassPlayChangeToPlayingStageRequest(ePassPlayGamePlayingStage.WAITING_FOR_PLAYER));
        // The question is filled in before the answer screen is requested, so the screen has an
        // activity to show.
        StartTriviaQuestion(zRequestProcessor);
        ChangeScreen(zRequestProcessor, eGuiScreenType.TRIVIA_ANSWER, eGuiScreenTransitionType.STANDARD_VANILLA,
            new TriviaAnswerScreenInitialConfiguration(PassPlayGameConstants.triviaDisplayCorrectness, false));
        return true;
    }

    /// <summary>The active team's question with the power plays aimed at it, each split into its base effects.</summary>
    private static void StartTriviaQuestion(IInputHandlerEventProcessorProvider zRequestProcessor)
    {
        var playing = PassPlayStateObtainer.ObtainGamePlayingState(true)!;
        var question = playing.GetCurrentQuestion();
        var abilities = new List<TriviaQuestionAbility>();
        // A power play that converts into two effects adds two abilities, so one of those and one
        // with a single effect give three entries.
        foreach (var powerPlay in playing.GetAllPowerPlaysOnActivePlayer())
            foreach (var effect in PartyGameAbilitiesHelper.ConvertPowerPlayChoiceIntoEffects(powerPlay))
                abilities.Add(new TriviaQuestionAbility(effect, 1, Array.Empty<string>()));
        // The activity is started first because the requests below set the details of a running
        // question.
        zRequestProcessor.ProcessRequest(new PartyGameStartActivityRequest(ePartyActivityType.TRIVIA_QUESTION));
        // Without a question its text and answers are left out, but the abilities, time limit and
        // results state are still requested.
        if (question != null)
        {
            // ConvertAll keeps the order and number of answers, so CorrectAnswerIndex still points
            // at the right one.
            var answers = question.AnswerStringIds.ConvertAll(Localise);
            zRequestProcessor.ProcessRequest(new TriviaQuestionActivitySetQuestionRequest(Localise(question.QuestionStringId), PassPlayGameConstants.triviaDisplayCorrectness, question.Id));
            zRequestProcessor.ProcessRequest(new TriviaQuestionActivitySetAnswersRequest(answers, question.CorrectAnswerIndex));
        }
        zRequestProcessor.ProcessRequest(new TriviaQuestionActivitySetActiveAbilitiesRequest(abilities));
        zRequestProcessor.ProcessRequest(new PartyGameQuestionActivitySetTimeLimitRequest(PassPlayGameConstants.TRIVIA_ANSWER_TIME));
        zRequestProcessor.ProcessRequest(new PartyGameBuildActivityResultsStateRequest());
    }

    /// <summary>
    /// Falls back to the id itself when there is no localisation manager or it returns null, so the
    /// result is never null.
    /// </summary>
    private static string Localise(string zStringId) => LocalisationManager.Instance?.GetLocalisedText(zStringId) ?? zStringId;

    public bool RunTeamSelectScreen(float zDeltaTime, IInputHandlerEventProcessorProvider zRequestProcessor)
    {
        if (Gui?.CurrentScreen is not PassPlayTeamSelectScreenState select) return false;
        // Two teams on one character never start, even if a hold slipped past the disabled button.
        bool distinct = select.TeamOneCharacter != select.TeamTwoCharacter;
        if (distinct && select.StartButtonFillProgress >= 1f)
        {
            // The game is begun before teams are added to it, and both teams are added before the
            // playing stage is requested, because a playing state is built from the game's
            // Players. The first round comes after that.
            zRequestProcessor.ProcessRequest(new PassPlayBeginGameRequest());
            // Drawn once and handed to both teams, so they start with the same types. The draw
            // shuffles PowerPlayList in place and can be shorter than POWERPLAYS_PER_GAME if too
            // few entries are acceptable.
            var draw = PassPlayPowerPlayHelper.RandomSubsetWithRestrictedOcurrences(PassPlayGameConstants.PowerPlayList, PassPlayGameConstants.POWERPLAYS_PER_GAME);
            zRequestProcessor.ProcessRequest(new PassPlayAddPlayerRequest(PassPlayPlayerState.ePlayerID.ONE, select.TeamOneCharacter, draw));
            zRequestProcessor.ProcessRequest(new PassPlayAddPlayerRequest(PassPlayPlayerState.ePlayerID.TWO, select.TeamTwoCharacter, draw));
            zRequestProcessor.ProcessRequest(new PassPlayChangeToPlayingStageRequest(ePassPlayGamePlayingStage.WAITING_FOR_PLAYER));
            zRequestProcessor.ProcessRequest(new PassPlayInitFirstRoundRequest());
            ChangeScreen(zRequestProcessor, eGuiScreenType.PASS_PLAY_TEAM_READY, eGuiScreenTransitionType.PASS_PLAY_TEAM_SELECT_OUTRO_TO_TEAM_READY, null);
            zRequestProcessor.ProcessRequest(new SoundStopRequest(SoundEvent.eSoundEvent.START_BUTTON_HELD, 0f));
            PlaySound(zRequestProcessor, SoundEvent.eSoundEvent.START_BUTTON_FULL);
            return true;
        }
        // Negative while the button is released or the characters match, so the fill drains. With
        // a frame of 0.02 seconds, the first held frame from an empty button sends 0.2, later held
        // frames 0.02 and released ones -0.02.
        float step = !select.IsStartButtonBeingHeld || !distinct ? -zDeltaTime : select.StartButtonFillProgress == 0f ? START_FILL_AMOUNT : zDeltaTime;
        startButtonRequest.TimeProgress = step;
        zRequestProcessor.ProcessRequest(startButtonRequest);
        return true;
    }

    /// <summary>The loser photo is offered with the rear camera shortly after the winner photo, unless it already faces the rear.</summary>
    public bool RunFinalPhotoScreen(float zDeltaTime, IInputHandlerEventProcessorProvider zRequestProcessor)
    {
        if (Gui?.CurrentScreen is not PassPlayFinalPhotoScreenState photo) return false;
        bool hasWinner = !string.IsNullOrEmpty(photo.WinnerPhoto);
        bool hasLoser = !string.IsNullOrEmpty(photo.LoserPhoto);
        // Also false when there is no state manager, which then counts as facing the rear.
        bool facesFront = StateManager.Instance?.AppState?.CameraState.CurrentCameraDirection == eCameraFacingDirection.FRONT_FACING;
        if (hasWinner && !hasLoser && facesFront && !hasSetToRearFacing)
        {
            // Tested before the frame's time is added: with frames of 0.1 seconds the timer reads
            // 0, 0.1, 0.2 and 0.3, and only the fourth frame exceeds the delay and sends the turn.
            if (finalPhotoTimer > finalPhotoDelayDuration)
            {
                zRequestProcessor.ProcessRequest(new CameraChangeFacingDirectionRequest(eCameraFacingDirection.REAR_FACING));
                hasSetToRearFacing = true;
            }
            finalPhotoTimer += zDeltaTime;
        }
        else if (hasWinner && !hasLoser && !facesFront && !hasSetToRearFacing)
        {
            // The camera already faces the rear, so the turn counts as done and a later switch to
            // the front is left alone.
            hasSetToRearFacing = true;
        }
        else if (!hasWinner)
        {
            // No winner photo, or one that was removed: the delay and the turn start over for the
            // next one.
            finalPhotoTimer = 0f;
            hasSetToRearFacing = false;
        }
        return true;
    }

    private static void ChangeScreen(IInputHandlerEventProcessorProvider zRequestProcessor, eGuiScreenType zScreen, eGuiScreenTransitionType zOutro,
        GuiScreenInitialConfiguration? zConfiguration)
        => zRequestProcessor.ProcessRequest(new GuiChangeScreenRequest(zScreen, zOutro, eGuiScreenTransitionType.STANDARD_VANILLA, zConfiguration,
            GuiChangeScreenRequest.eChangePriority.NORMAL, false));

    private static void PlaySound(IInputHandlerEventProcessorProvider zRequestProcessor, SoundEvent.eSoundEvent zSound)
        => zRequestProcessor.ProcessRequest(new SoundPlayRequest(zSound, 0f, 0f, false));
}
