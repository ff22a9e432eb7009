/*
 * Plays a made-up two-player game through hub requests until the state matches the wanted screen,
 * then opens that screen. The base class calls Show once, when the app has settled and the hub is
 * found. Show starts a session with two players and a first round, then branches by name. Answer
 * plays a question up to the power play choice, Turn adds the hand-over to the next player, and
 * PlayWholeGame strings both together for the results. They share no fields for the game: its
 * progress lives in the state that the requests change, so the order of the requests matters.
 */
using ZephParty.Activities.Trivia;
using ZephParty.Core.Hub;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Party;
using ZephParty.PassPlay;
using PowerType = ZephParty.Party.Messages.PowerPlay.PowerType;
using ZephParty.Engine.Hosting;
using ZephParty.Debug.Prototype;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Party.Requests;
using ZephParty.PassPlay.Requests;
using ZephParty.PassPlay.Results;

namespace ZephParty.Scenes.Developer;

/// <summary>Shows a pass-and-play screen after a turn in the window without playing the game up to it, for looking
/// at it: <c>--pass-play-screen powerplay|continue|results|tie|prototype|prototypeflow</c>. Once the app has settled it plays a made-up game up to that
/// turn with the same requests the screens send, then changes to the screen.</summary>
public class PassPlayScreensPreview : ScreensPreview
{
    public const string OPTION = "--pass-play-screen";
    public static readonly IReadOnlyList<string> SCREENS = new[] { "powerplay", "continue", "results", "tie", "prototype", "prototypeflow" };
    public static readonly ProgramOption PROGRAM_OPTION = ProgramOption.WithChoice(OPTION, SCREENS,
        "open a pass-and-play screen with a made-up game played up to it");

    /// <summary>
    /// Both players are given this same list. The power plays that Turn is asked to use in Show,
    /// bomb and freeze, are among its entries.
    /// </summary>
    private static readonly List<PowerType> POWER_PLAYS = new() { PowerType.kBomb, PowerType.kFreeze, PowerType.kPaint, PowerType.kOverload };

    public static void AddIfRequested(SceneObject zParent)
    {
        // Borrows the other preview's parser with this class's option, so both the "=name" and the
        // separate-argument forms work here too.
        var name = PartyScreensPreview.RequestedScreen(PlatformServices.CommandLineArgs, OPTION);
        if (name != null) zParent.AddComponent(new PassPlayScreensPreview { screen = name });
    }

    protected override void Show(EventProcessorSystem zHub)
    {
        zHub.ProcessRequest(new GuiCloseOverlayRequest(eGuiOverlayType.INTRO_SLIDES));
        // The order builds up the state: session, game, setup stage, players, and only then the
        // playing stage and the first round, after which there can be a current question to read.
        Send(zHub, new PassPlayStartSessionRequest(), new PassPlayCreateGameRequest(), new PassPlayChangeToSetupStageRequest(ePassPlayGameSetupStage.SELECT_TEAM),
            new PassPlayBeginGameRequest(), new PassPlayAddPlayerRequest(PassPlayPlayerState.ePlayerID.ONE, ePlayerAvatarType.COWGIRL, POWER_PLAYS),
            new PassPlayAddPlayerRequest(PassPlayPlayerState.ePlayerID.TWO, ePlayerAvatarType.WIZARD, POWER_PLAYS),
            new PassPlayChangeToPlayingStageRequest(ePassPlayGamePlayingStage.WAITING_FOR_PLAYER), new PassPlayInitFirstRoundRequest());
        // The made-up game answers questions; without any there is nothing to play up to.
        if (screen is not ("prototype" or "prototypeflow") && PassPlayStateObtainer.ObtainGamePlayingState(true)?.GetCurrentQuestion() == null)
        {
            EngineLog.LogWarning($"Pass-and-play screen preview \"{screen}\": the question table holds no questions, so no game can be played up to it; staying on this screen");
            // The session opened above is closed again, so the app is not left inside a
            // half-started game.
            zHub.ProcessRequest(new PassPlayEndSessionRequest());
            return;
        }
        switch (screen)
        {
            case "prototype":
                zHub.ProcessRequest(new GuiChangeScreenRequest(eGuiScreenType.GAMEPLAY_PROTOTYPE, eGuiScreenTransitionType.STANDARD_VANILLA,
                    eGuiScreenTransitionType.STANDARD_VANILLA, null, GuiChangeScreenRequest.eChangePriority.IMMEDIATE, false));
                return;
            case "prototypeflow":
                // Replaces the session that holds the made-up game with a new one, so the
                // prototype flow begins without that game.
                Send(zHub, new PassPlayEndSessionRequest(), new PassPlayStartSessionRequest());
                zHub.ProcessRequest(new EnsureGameplayPrototypeIsOnRequest(eGameplayPrototypeMode.QOR_PASS_GAME_FLOW));
                return;
            case "results":
            case "tie":
                PlayWholeGame(zHub, screen == "tie");
                return;
            case "continue":
                // One wrong answer with no time used, left at the power play stage. The same
                // screen type opens as for "powerplay"; only the state behind it differs.
                Answer(zHub, false, 0f);
                break;
            default:
                // Four full turns make two rounds, with a power play chosen at the end of the
                // second and third turns. The fifth turn stops after a right answer at 4.37
                // seconds, so the choice of a power play is still open when the screen appears.
                Turn(zHub, true, 5.1f, null);
                Turn(zHub, true, 6.2f, PowerType.kBomb);
                Turn(zHub, true, 3.9f, PowerType.kFreeze);
                Turn(zHub, false, 0f, null);
                Answer(zHub, true, 4.37f);
                break;
        }
        // Reached only by "continue" and the default case, since the other cases return after
        // opening their own screen.
        zHub.ProcessRequest(new GuiChangeScreenRequest(eGuiScreenType.PASS_PLAY_CHOOSE_POWERPLAY, eGuiScreenTransitionType.STANDARD_VANILLA,
            eGuiScreenTransitionType.STANDARD_VANILLA, null, GuiChangeScreenRequest.eChangePriority.IMMEDIATE, false));
    }

    /// <summary>Ten turns to the results: won 4 to 1 by team TWO (team ONE takes only the last round), or a tie of
    /// two rounds each with one round nobody won.</summary>
    private static void PlayWholeGame(EventProcessorSystem zHub, bool zTie)
    {
        // Each entry holds team ONE's answer and time, then team TWO's. When both are right the
        // shorter time takes the round: in the tie game 3.1 against 4.2 goes to ONE, 5.0 against
        // 2.4 to TWO, and 4.0 against 4.0 to nobody.
        var rounds = zTie
            ? new[] { (true, 3.1f, true, 4.2f), (true, 5.0f, true, 2.4f), (true, 2.2f, false, 0f), (false, 0f, true, 6.3f), (true, 4.0f, true, 4.0f) }
            : new[] { (true, 6.4f, true, 3.2f), (false, 0f, true, 7.5f), (true, 9.1f, true, 4.0f), (true, 5.6f, true, 5.2f), (true, 2.9f, false, 0f) };
        foreach (var (oneRight, oneTime, twoRight, twoTime) in rounds)
        {
            Turn(zHub, oneRight, oneTime, null);
            // The second player's turn is written out instead of calling Turn, because the game
            // may be over after it and the stage must then not go back to passing the device.
            Answer(zHub, twoRight, twoTime);
            zHub.ProcessRequest(new PassPlayNextPlayerRequest());
            // Read after the move to the next player, since that request completes the round.
            // After the last round the game is ended instead of prompting for another pass.
            if (PassPlayStateObtainer.ObtainGamePlayingState(true)!.Finished) zHub.ProcessRequest(new PassPlayEndGameRequest());
            else zHub.ProcessRequest(new PassPlayChangeToPlayingStageRequest(ePassPlayGamePlayingStage.PROMPTING_TO_PASS));
        }
        zHub.ProcessRequest(new PassPlayMoveToResultRequest());
        zHub.ProcessRequest(new GuiChangeScreenRequest(eGuiScreenType.PASS_PLAY_RESULTS, eGuiScreenTransitionType.STANDARD_VANILLA,
            eGuiScreenTransitionType.STANDARD_VANILLA, new PassPlayResultsScreenInitialConfiguration(), GuiChangeScreenRequest.eChangePriority.IMMEDIATE, false));
    }

    private static void Send(EventProcessorSystem zHub, params Request[] zRequests)
    {
        foreach (var r in zRequests) zHub.ProcessRequest(r);
    }

    private static void Answer(EventProcessorSystem zHub, bool zCorrect, float zTime)
    {
        // Needs a current question, which the check in Show has made sure of for the screens that
        // come here. The activity and its results state are set up before an answer is recorded in
        // them.
        Send(zHub, new PassPlayShuffleAnswersRequest(), new PassPlayChangeToPlayingStageRequest(ePassPlayGamePlayingStage.VIEWING_QUESTION),
            new PassPlayChangeToPlayingStageRequest(ePassPlayGamePlayingStage.WAITING_FOR_PLAYER), new PartyGameStartActivityRequest(ePartyActivityType.TRIVIA_QUESTION),
            new PartyGameQuestionActivitySetTimeLimitRequest(PassPlayGameConstants.TRIVIA_ANSWER_TIME), new PartyGameBuildActivityResultsStateRequest());
        var question = PassPlayStateObtainer.ObtainGamePlayingState(true)!.GetCurrentQuestion()!;
        // A wrong answer is the one after the right one, wrapping at the end: with four answers
        // and the right one at index 3, (3 + 1) % 4 gives 0.
        int index = zCorrect ? question.CorrectAnswerIndex : (question.CorrectAnswerIndex + 1) % question.AnswerStringIds.Count;
        // The same index and time go to both the party activity and the pass-and-play state, so
        // the two agree about the answer.
        Send(zHub, new PartyGameActivityAddToElapsedTimeRequest(zTime), new PartyGameSetTriviaQuestionAnswerRequest(index, zTime),
            new PassPlaySetTriviaQuestionAnswerRequest(index, zTime, 0), new PassPlayChangeToPlayingStageRequest(ePassPlayGamePlayingStage.CHOOSING_POWERPLAY));
    }

    /// <summary>
    /// The power play is set while the answering player is still the current one, before the move
    /// to the next player; null leaves the turn without one.
    /// </summary>
    private static void Turn(EventProcessorSystem zHub, bool zCorrect, float zTime, PowerType? zPowerPlay)
    {
        Answer(zHub, zCorrect, zTime);
        if (zPowerPlay is { } type) zHub.ProcessRequest(new PassPlaySetNextPowerplayRequest(type));
        zHub.ProcessRequest(new PassPlayNextPlayerRequest());
        zHub.ProcessRequest(new PassPlayChangeToPlayingStageRequest(ePassPlayGamePlayingStage.PROMPTING_TO_PASS));
    }
}
