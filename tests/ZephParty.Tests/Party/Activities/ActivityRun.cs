using ZephParty.Activities.Trivia;
using ZephParty.Core.Hub;
using ZephParty.Core.State;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Events;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Party;
using ZephParty.Party.Requests;
using ZephParty.PassPlay;
using ZephParty.Tests.Party.Flow;

namespace ZephParty.Tests.Party.Activities;

/// <summary>The master scene with a recording console link, moved by requests into a party game (or a
/// pass-and-play game) with an activity running. Frames are stepped with the delta each test gives.</summary>
internal sealed class ActivityRun : IDisposable
{
    private readonly PartyFlowRun run;

    public ActivityRun(PartyFlowRun? zRun = null)
    {
        run = zRun ?? new PartyFlowRun();
    }

    public PartyFlowRun Flow => run;

    public List<Request> Requests => run.App.Requests;

    public List<string> Sent => run.Sent;

    public GuiState Gui => StateManager.Instance!.AppState.GuiState;

    public void Send(params Request[] zRequests) => run.Send(zRequests);

    /// <summary>A party game in its playing stage, waiting for the next activity.</summary>
    public ActivityRun InPartyGame()
    {
        run.JoinGame();
        Send(new RecordPartyGamePlayingStageRequest(ePartyGamePlayingStage.HOLDING_BETWEEN_ACTIVITIES));
        return this;
    }

    /// <summary>A pass-and-play game in its answering stage, as its own flow would leave it.</summary>
    public ActivityRun InPassPlayGame()
    {
        var container = StateManager.Instance!.AppState.WritablePassPlaySessionContainer;
        container.Session = new PassPlaySessionState();
        var session = container.WritableSessionState!;
        session.CurrentStage = ePassPlaySessionStage.IN_GAME;
        var game = new PassPlayGameState();
        session.GameState = game;
        var playing = new PassPlayGamePlayingState(game.Players, Array.Empty<PassPlayQuestionDataInGame>());
        ((IWritablePassPlayGameState)game).CurrentStage = ePassPlayGameStage.PLAYING;
        ((IWritablePassPlayGameState)game).CurrentStageState = playing;
        ((IWritablePassPlayGamePlayingState)playing).CurrentPlayingStage = ePassPlayGamePlayingStage.ANSWERING_QUESTION;
        return this;
    }

    /// <summary>What the console's begin message does: start, time limit (question activities), results record.</summary>
    public void Begin(ePartyActivityType zType, float zTimeLimit = 0f)
    {
        Send(new PartyGameStartActivityRequest(zType));
        if (zTimeLimit > 0f) Send(new PartyGameQuestionActivitySetTimeLimitRequest(zTimeLimit));
        Send(new PartyGameBuildActivityResultsStateRequest());
    }

    /// <summary>The answer screen current and settled (its intro played out).</summary>
    public void ShowTriviaScreen()
    {
        ShowTriviaScreenInIntro();
        EndIntro();
    }

    /// <summary>The answer screen current and playing its intro, which stays unfinished while frames run.</summary>
    public void ShowTriviaScreenInIntro()
        => Send(new GuiChangeScreenRequest(eGuiScreenType.TRIVIA_ANSWER, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_VANILLA,
            new TriviaAnswerScreenInitialConfiguration(), GuiChangeScreenRequest.eChangePriority.IMMEDIATE, false));

    /// <summary>The screen being left for, or else the current one.</summary>
    public eGuiScreenType ScreenShownOrComing
        => Gui.CurrentScreen is TransitioningGuiScreenState { TransitionPhase: eTransitionPhase.TRANSITIONING_OUT or eTransitionPhase.OUT, ConstructionInfo: { } next }
            ? next.screenType
            : Gui.CurrentScreen.ScreenType;

    public bool TriviaScreenIsMidTransition => Gui.CurrentScreen is TransitioningGuiScreenState { IsMidTransition: true };

    public void EndIntro() => run.App.Hub.HandleReceivedEvent(new GuiScreenFinishedIntroAnimationEventArgs());

    public PartyActivityState? Activity => run.Party.Game.Activity.Activity;

    public QuestionPartyActivityState Question => (QuestionPartyActivityState)Activity!;

    public PartyActivityResultsState? Results
        => PartyStateObtainer.ObtainGamePlayingState(false)?.CurrentActivityResults ?? PassPlayStateObtainer.ObtainGamePlayingState(false)?.CurrentActivityResults;

    public void Frame(float zDelta) => run.App.Host.StepOnce(zDelta);

    public void Frames(int zCount, float zDelta)
    {
        for (int i = 0; i < zCount; i++) Frame(zDelta);
    }

    /// <summary>Requests the hub reported of one type since the last clear.</summary>
    public List<T> Of<T>() where T : Request => Requests.OfType<T>().ToList();

    public void Dispose() => run.Dispose();
}
