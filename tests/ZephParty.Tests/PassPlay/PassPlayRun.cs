using ZephParty.Activities.Trivia;
using ZephParty.Tests.Party.Flow;
using ZephParty.Core.State;
using ZephParty.Engine.Mathx;
using ZephParty.Gui.Framework;
using ZephParty.Party;
using ZephParty.PassPlay;
using ZephParty.Telemetry;
using ZephParty.Tests.Party.Activities;
using ID = ZephParty.PassPlay.PassPlayPlayerState.ePlayerID;
using PowerType = ZephParty.Party.Messages.PowerPlay.PowerType;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Party.Requests;
using ZephParty.PassPlay.Requests;

namespace ZephParty.Tests.PassPlay;

/// <summary>The master scene (with its packaged question library and a burn record in the run's own data folder)
/// driven through a pass-and-play game by the requests its screens send.</summary>
internal sealed class PassPlayRun : IDisposable
{
    public static readonly List<PowerType> SINGLES = new() { PowerType.kBomb, PowerType.kFreeze, PowerType.kPaint, PowerType.kOverload };

    public PassPlayRun(int zSeed = 7)
    {
        EngineRandom.Seed(zSeed);
        Run = new ActivityRun();
    }

    /// <summary>A launch on a screen of the given size in pixels (720 x 1280 a phone, 1536 x 2048 a tablet).</summary>
    public PassPlayRun(int zWidth, int zHeight)
    {
        EngineRandom.Seed(7);
        Run = new ActivityRun(PartyFlowRun.OnScreen(zWidth, zHeight));
    }

    public ActivityRun Run { get; }

    public void Send(params ZephParty.Core.Hub.Request[] zRequests) => Run.Send(zRequests);

    public List<string> Telemetry => Run.Flow.Telemetry.Calls;

    public PassPlaySessionState Session => PassPlayStateObtainer.ObtainSessionState(true)!;

    public PassPlayGameState Game => PassPlayStateObtainer.ObtainGameState(true)!;

    public PassPlayGamePlayingState Playing => PassPlayStateObtainer.ObtainGamePlayingState(true)!;

    public string BurnFile => Path.Combine(Run.Flow.App.DataFolder, "PassPlay", "QuestionBurnData.txt");

    public static void SetGamesPlayed(int zCount)
        => ((IWritableAppTelemetryState)StateManager.Instance!.AppTelemetryState!).NumTimesPlayedPassPlay = zCount;

    /// <summary>Session, game and team selection, as the main menu and the initial screen leave it.</summary>
    public void ToTeamSelect()
        => Send(new PassPlayStartSessionRequest(), new PassPlayCreateGameRequest(), new PassPlayChangeToSetupStageRequest(ePassPlayGameSetupStage.SELECT_TEAM));

    /// <summary>What a full start button does: two teams with the same power plays, round 0 with team ONE.</summary>
    public void BeginGame(List<PowerType>? zPowerPlays = null, ePlayerAvatarType zOne = ePlayerAvatarType.COWGIRL, ePlayerAvatarType zTwo = ePlayerAvatarType.HOTDOG)
    {
        ToTeamSelect();
        var draw = zPowerPlays ?? SINGLES;
        Send(new PassPlayBeginGameRequest(), new PassPlayAddPlayerRequest(ID.ONE, zOne, draw), new PassPlayAddPlayerRequest(ID.TWO, zTwo, draw),
            new PassPlayChangeToPlayingStageRequest(ePassPlayGamePlayingStage.WAITING_FOR_PLAYER), new PassPlayInitFirstRoundRequest());
    }

    /// <summary>Ready, then the preview's end: the trivia question runs with its results record.</summary>
    public void StartQuestion()
    {
        Send(new PassPlayShuffleAnswersRequest(), new PassPlayChangeToPlayingStageRequest(ePassPlayGamePlayingStage.VIEWING_QUESTION),
            new PassPlayChangeToPlayingStageRequest(ePassPlayGamePlayingStage.WAITING_FOR_PLAYER), new PartyGameStartActivityRequest(ePartyActivityType.TRIVIA_QUESTION),
            new PartyGameQuestionActivitySetTimeLimitRequest(PassPlayGameConstants.TRIVIA_ANSWER_TIME), new PartyGameBuildActivityResultsStateRequest());
    }

    /// <summary>The tap road of the answer screen, right or wrong, after the given time.</summary>
    public void Answer(bool zCorrect, float zTime)
    {
        var question = Playing.GetCurrentQuestion()!;
        int index = zCorrect ? question.CorrectAnswerIndex : (question.CorrectAnswerIndex + 1) % question.AnswerStringIds.Count;
        Send(new PartyGameActivityAddToElapsedTimeRequest(zTime), new PartyGameSetTriviaQuestionAnswerRequest(index, zTime),
            new PassPlaySetTriviaQuestionAnswerRequest(index, zTime, 0), new PassPlayChangeToPlayingStageRequest(ePassPlayGamePlayingStage.CHOOSING_POWERPLAY));
    }

    /// <summary>The choose-power-play screen: spend one (or skip), then the next team or the end of the game.</summary>
    public void Choose(PowerType? zPowerPlay)
    {
        if (zPowerPlay is { } type) Send(new PassPlaySetNextPowerplayRequest(type));
        Send(new PassPlayNextPlayerRequest());
        if (Playing.Finished) Send(new PassPlayEndGameRequest());
        else Send(new PassPlayChangeToPlayingStageRequest(ePassPlayGamePlayingStage.PROMPTING_TO_PASS));
    }

    public void Turn(bool zCorrect, float zTime, PowerType? zPowerPlay = null)
    {
        StartQuestion();
        Answer(zCorrect, zTime);
        Choose(zPowerPlay);
    }

    /// <summary>One round: both teams' answers as (correct, time).</summary>
    public void Round(bool zOneCorrect, float zOneTime, bool zTwoCorrect, float zTwoTime)
    {
        Turn(zOneCorrect, zOneTime);
        Turn(zTwoCorrect, zTwoTime);
    }

    public GuiState Gui => Run.Gui;

    /// <summary>A screen of the mode made current at once, its intro over.</summary>
    public void Show(eGuiScreenType zScreen, GuiScreenInitialConfiguration? zConfiguration = null)
    {
        Send(new GuiChangeScreenRequest(zScreen, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_VANILLA, zConfiguration,
            GuiChangeScreenRequest.eChangePriority.IMMEDIATE, false));
        Run.EndIntro();
    }

    /// <summary>Steps frames until the screen is current and settled; fails after a minute of game time.</summary>
    public void FramesUntil(eGuiScreenType zScreen, float zDelta = 0.25f)
    {
        for (float t = 0f; t < 60f; t += zDelta)
        {
            if (Gui.CurrentScreen is TransitioningGuiScreenState { IsMidTransition: false } s && s.ScreenType == zScreen) return;
            Run.Frame(zDelta);
        }
        throw new Xunit.Sdk.XunitException("Never reached " + zScreen + "; on " + Gui.CurrentScreen.ScreenType);
    }

    public void SetOptionsMode(ZephParty.Shell.Options.OptionsOverlayState.eMode zMode)
        => ((ZephParty.Shell.Options.IWritableOptionsOverlayState)Gui.OverlayStateContainer.GetOverlayState(eGuiOverlayType.OPTIONS)!).Mode = zMode;

    /// <summary>The sounds asked for in the last frame, by event.</summary>
    public List<ZephParty.Shell.Sound.SoundEvent.eSoundEvent> SoundsOfFrame(float zDelta)
    {
        Run.Requests.Clear();
        Run.Frame(zDelta);
        return Run.Of<ZephParty.Shell.Sound.SoundPlayRequest>().Select(zR => zR.Sound).ToList();
    }

    public void Dispose() => Run.Dispose();
}
