using ZephParty.Core.Infrastructure;
using ZephParty.Core.Logging;
using ZephParty.Core.State;
using ZephParty.Debug.Tools;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Harness.Setup;
using ZephParty.Link;
using ZephParty.Party;
using ZephParty.Party.Messages;

namespace ZephParty.Harness.Standalone;

/// <summary>The in-app game server: plays the console's part for this one phone with made-up players, running a
/// play list of activities built from module templates under its object.</summary>
public class StandalonePartyGameServer : Component
{
    public const string SKIP_CHEAT_PATH = "Standalone Server/Skip";
    public const string PAUSE_CHEAT_PATH = "Standalone Server/Pause";
    public const float FACT_DRAW_MIN = 0.1f;
    public const float FACT_DRAW_MAX = 1.0f;
    public const int FACT_NUMBER_MIN = 1;
    public const int FACT_NUMBER_END = 20;
    /// <summary>How long the phone stays on its end-of-game screen before the set-up screen comes back, as a
    /// console leaves it there. An end-of-game fact is waited for first: its time starts once the player has
    /// opened and closed it.</summary>
    public const float END_OF_GAME_HOLD_SECONDS = 5f;

    public Texture2D? placeholderPersonImage;
    private StandalonePlayerContainer? playerContainer;
    private readonly List<StandaloneActivityModule> modules = new();
    private List<StandaloneActivity> activities = new();
    private readonly List<StandaloneActivity> loopableActivities = new();
    private int currentActivityIndex = -1;
    private StandaloneActivity? currentActivity;
    private StandaloneServerMessageSender? sender;
    private int numPlayers;
    private float probabilityOfWinning;
    private bool cleaned;
    // Counts down once the end of the game has been sent; below zero while no game is ending.
    private float endOfGameHoldLeft = -1f;
    // The phone shows the end-of-game fact: the hold waits until the player has closed it (or left the game).
    private bool endOfGameWaitsForFact;

    public StandaloneServerMessageSender? Sender => sender;
    public int NumPlayers => numPlayers;
    public float ProbabilityOfWinning => probabilityOfWinning;
    public StandalonePlayerContainer? PlayerContainer => playerContainer;
    public IReadOnlyList<StandaloneActivity> Activities => activities;
    public IReadOnlyList<StandaloneActivity> LoopableActivities => loopableActivities;
    public int CurrentActivityIndex => currentActivityIndex;
    public StandaloneActivity? CurrentActivity => currentActivity;

    public virtual void Initialise(DebugConsoleConnectivityConfig zConfig, StandaloneServerMessageSender? zSender)
    {
        sender = zSender;
        numPlayers = (zConfig.RemotePlayers?.Count ?? 0) + 1;
        playerContainer = new StandalonePlayerContainer(numPlayers, zConfig.SkipPlayerProfileEntry, placeholderPersonImage);
        modules.Clear();
        modules.AddRange(SceneObject.GetComponentsInChildren<StandaloneActivityModule>(true));
        foreach (var module in modules) module.SceneObject.SetActive(false);
        SetActivities(zConfig.Questions ?? new List<DebugConsoleConnectivityQuestionConfig>(), zConfig.IsLocPreview, zConfig.IsAutomation);
        currentActivityIndex = 0;
        probabilityOfWinning = zConfig.ProbabilityOfWinning;
        new StandalonePartyGameServerController().SetConfigToState(zConfig);
        StaticCheatObject.RegisterForCheat(SKIP_CHEAT_PATH, TryToSkipActivity);
        StaticCheatObject.RegisterForCheat(PAUSE_CHEAT_PATH, TryToPauseActivity);
    }

    public void Connect() => CreateNewActivity();

    /// <summary>Makes the activity at the current position current, waiting to run.</summary>
    public virtual void CreateNewActivity()
    {
        if (activities.Count == 0 || currentActivityIndex < 0 || currentActivityIndex >= activities.Count) return;
        currentActivity = activities[currentActivityIndex];
        currentActivity.Initialise(sender);
    }

    /// <summary>Re-entrant: a reply may bring the phone's next message, or the clean-up, before this returns.</summary>
    public virtual void ReceiveMessage(JSONMessage zMessage)
    {
        if (zMessage is ClientDisconnectMessage)
        {
            CleanStandaloneServer();
        }
        else if (zMessage is ClientRequestPlayerIDMessage)
        {
            playerContainer?.CreateFakePlayers(numPlayers);
        }
        currentActivity?.ReceiveMessage(zMessage);
        playerContainer?.ReceiveMessage(zMessage);
    }

    public void TryToSkipActivity() => currentActivity?.Skip();

    public void TryToPauseActivity() => currentActivity?.ManagePause();

    public float GetCurrentActivityDuration() => currentActivity is StandaloneTimerBaseActivity timed ? timed.GetTimeLeft : 0f;

    public bool IsCurrentActivityPaused() => currentActivity != null && currentActivity.State == eStandaloneActivityState.PAUSED;

    protected override void Update()
    {
        if (cleaned) return;
        OnUpdate(StateManager.Instance?.StandalonePartyGameServerState);
    }

    /// <summary>One scheduler step: start, run, or move on from a finished activity.</summary>
    public void OnUpdate(StandalonePartyGameServerState? zState)
    {
        if (endOfGameHoldLeft >= 0f)
        {
            if (endOfGameWaitsForFact)
            {
                if (IsFactShownOnThePhone()) return;
                endOfGameWaitsForFact = false;
            }
            endOfGameHoldLeft -= World?.Time.DeltaTime ?? 0f;
            if (endOfGameHoldLeft > 0f) return;
            endOfGameHoldLeft = -1f;
            sender?.SendGameSessionFinished();
            CleanStandaloneServer();
            return;
        }
        var activity = currentActivity;
        if (activity == null) return;
        switch (activity.State)
        {
            case eStandaloneActivityState.WAITING_TO_RUN:
                activity.OnStartActivity(zState);
                return;
            case eStandaloneActivityState.RUNNING:
                activity.OnUpdate(zState);
                return;
            case eStandaloneActivityState.FINISHED:
                break;
            default:
                return;
        }
        int next;
        if (!ShouldFinishGame())
        {
            next = currentActivityIndex + 1;
        }
        else if (zState?.Loop == true)
        {
            if (currentActivityIndex + 1 < activities.Count)
            {
                next = currentActivityIndex + 1;
            }
            else
            {
                activities = new List<StandaloneActivity>(loopableActivities);
                next = 0;
            }
        }
        else
        {
            // Read before the end reaches the phone, which starts its next game at once.
            bool playing = PartyStateEnquiries.IsInGamePlayingStage();
            sender?.SendGameFinishedMessage();
            float draw = EngineRandom.Range(FACT_DRAW_MIN, FACT_DRAW_MAX);
            bool fact = draw < probabilityOfWinning;
            if (fact) sender?.SendGameFinishedFactMessage(EngineRandom.Range(FACT_NUMBER_MIN, FACT_NUMBER_END));
            // The replies may have ended the game already; the state is read afresh.
            bool repeat = StateManager.Instance?.StandalonePartyGameServerState?.RepeatGame == true && !cleaned;
            if (!repeat)
            {
                // A phone that was playing shows its end of game (and the fact, for as long as the player keeps
                // it) first; the session ends when the hold is over, or at once when the phone leaves meanwhile.
                currentActivity = null;
                if (playing && !cleaned)
                {
                    endOfGameWaitsForFact = fact && IsFactShownOnThePhone();
                    endOfGameHoldLeft = END_OF_GAME_HOLD_SECONDS;
                    return;
                }
                sender?.SendGameSessionFinished();
                CleanStandaloneServer();
                return;
            }
            next = 1;
        }
        currentActivity = null;
        currentActivityIndex = next;
        CreateNewActivity();
    }

    /// <summary>The phone in this app has the fact open (it opens within the fact's send), not yet closed.</summary>
    public static bool IsFactShownOnThePhone()
        => StateManager.Instance?.AppState?.GuiState?.OverlayStateContainer.DoesOverlayStateExist(eGuiOverlayType.PARTY_GAME_FACT) == true;

    /// <summary>The last activity finished, or only a trailing continue step is left.</summary>
    public bool ShouldFinishGame()
        => currentActivityIndex + 1 >= activities.Count
            || (activities.Count == currentActivityIndex + 2 && activities[^1] is StandaloneContinueActivity);

    public void SetActivities(List<DebugConsoleConnectivityQuestionConfig> zQuestionConfig, bool zIsLocPreview, bool zIsAutomation)
    {
        activities.Clear();
        loopableActivities.Clear();
        AddClone(FindTemplate(eStandaloneModuleType.PLAYER_CONNECTED), activities);
        AddClone(ConvertProfileToModule(zIsAutomation), activities);
        AddClone(FindTemplate(eStandaloneModuleType.START), activities);
        var continueModule = FindTemplate(eStandaloneModuleType.CONTINUE);
        foreach (var question in zQuestionConfig)
        {
            var module = ConvertQuestionToModule(question, zIsLocPreview, zIsAutomation);
            if (module == null)
            {
                // No template for this kind: the question is left out so the list stays playable.
                Dbg.LogWarning("StandalonePartyGameServer: no module for question type " + question.QuestionType + "; skipped");
                continue;
            }
            activities.AddRange(module.Activities);
            loopableActivities.AddRange(module.Activities);
            if (!zIsLocPreview && !zIsAutomation && continueModule != null)
            {
                activities.AddRange(continueModule.Activities);
                loopableActivities.AddRange(continueModule.Activities);
            }
        }
    }

    public StandaloneActivityModule? ConvertProfileToModule(bool zIsAutomation)
        => FindTemplate(zIsAutomation ? eStandaloneModuleType.PROFILE_CREATION_AUTOMATION : eStandaloneModuleType.PROFILE_CREATION);

    public StandaloneActivityModule? ConvertQuestionToModule(DebugConsoleConnectivityQuestionConfig zQuestion, bool zLocPreview, bool zIsAutomation)
    {
        var type = zLocPreview ? GetLocPreviewModuleTypeForQuestion(zQuestion.QuestionType, zQuestion.SpecialExtraType)
            : zIsAutomation ? GetAutomationModuleTypeForQuestion(zQuestion.QuestionType, zQuestion.SpecialExtraType)
            : GetModuleTypeForQuestion(zQuestion.QuestionType);
        if (type == eStandaloneModuleType.NONE) return null;
        var clone = Clone(FindTemplate(type));
        if (clone != null && (type == eStandaloneModuleType.FINALE || type == eStandaloneModuleType.FINALE_AUTOMATION))
        {
            foreach (var activity in clone.Activities)
            {
                if (activity.GetType() == typeof(StandalonePowerPlayActivity))
                {
                    ((StandalonePowerPlayActivity)activity).ShouldSelectAllTargets = zQuestion.SpecialExtraType == eStandalonePartyQuestionSpecialExtraType.FINALE_TARGET_ALL;
                    break;
                }
            }
        }
        return clone;
    }

    public static eStandaloneModuleType GetModuleTypeForQuestion(eStandalonePartyQuestionType zType) => zType switch
    {
        eStandalonePartyQuestionType.TRIVIA => eStandaloneModuleType.TRIVIA,
        eStandalonePartyQuestionType.GUESSTIMATE => eStandaloneModuleType.GUESSTIMATION,
        eStandalonePartyQuestionType.LINKING => eStandaloneModuleType.LINK,
        eStandalonePartyQuestionType.SORTING => eStandaloneModuleType.SORT,
        eStandalonePartyQuestionType.FINALE => eStandaloneModuleType.FINALE,
        _ => eStandaloneModuleType.NONE,
    };

    public static eStandaloneModuleType GetLocPreviewModuleTypeForQuestion(eStandalonePartyQuestionType zType, eStandalonePartyQuestionSpecialExtraType zExtra) => zType switch
    {
        eStandalonePartyQuestionType.TRIVIA => zExtra == eStandalonePartyQuestionSpecialExtraType.TRIVIA_CATEGORY_ONLY
            ? eStandaloneModuleType.CATEGORY_LOC_PREVIEW : eStandaloneModuleType.TRIVIA_LOC_PREVIEW,
        eStandalonePartyQuestionType.LINKING => eStandaloneModuleType.LINK_LOC_PREVIEW,
        eStandalonePartyQuestionType.SORTING => eStandaloneModuleType.SORT_LOC_PREVIEW,
        eStandalonePartyQuestionType.FINALE => zExtra == eStandalonePartyQuestionSpecialExtraType.FINALE_FACT_ONLY
            ? eStandaloneModuleType.FACT_LOC_PREVIEW : eStandaloneModuleType.FINALE_LOC_PREVIEW,
        _ => eStandaloneModuleType.NONE,
    };

    public static eStandaloneModuleType GetAutomationModuleTypeForQuestion(eStandalonePartyQuestionType zType, eStandalonePartyQuestionSpecialExtraType zExtra) => zType switch
    {
        eStandalonePartyQuestionType.TRIVIA => zExtra == eStandalonePartyQuestionSpecialExtraType.TRIVIA_NO_POWERPLAYS
            ? eStandaloneModuleType.TRIVIA_NO_POWERPLAY_AUTOMATION : eStandaloneModuleType.TRIVIA_AUTOMATION,
        eStandalonePartyQuestionType.GUESSTIMATE => eStandaloneModuleType.GUESSTIMATION,
        eStandalonePartyQuestionType.LINKING => eStandaloneModuleType.LINK_AUTOMATION,
        eStandalonePartyQuestionType.SORTING => eStandaloneModuleType.SORT_AUTOMATION,
        eStandalonePartyQuestionType.FINALE => eStandaloneModuleType.FINALE_AUTOMATION,
        _ => eStandaloneModuleType.NONE,
    };

    private StandaloneActivityModule? FindTemplate(eStandaloneModuleType zType)
    {
        foreach (var module in modules)
        {
            if (module.ModuleType == zType) return module;
        }
        return null;
    }

    private StandaloneActivityModule? Clone(StandaloneActivityModule? zTemplate)
        => zTemplate == null ? null : zTemplate.SceneObject.InstantiateClone<StandaloneActivityModule>(SceneObject);

    private void AddClone(StandaloneActivityModule? zTemplate, List<StandaloneActivity> zInto)
    {
        var clone = Clone(zTemplate);
        if (clone != null) zInto.AddRange(clone.Activities);
    }

    /// <summary>Ends the server; its object goes at the end of the frame, so the call that got here still completes.</summary>
    public void CleanStandaloneServer()
    {
        var manager = StateManager.Instance;
        manager?.DestroyStandalonePartyGameServerState();
        var connectivity = manager?.ConsoleConnectivityState;
        if (connectivity != null) connectivity.activeServer = DebugConsoleConnectivityState.GameServer.ZOLT_SERVER;
        PartyGameDebugConfigSingleton.SetSkipProfile(false);
        if (cleaned) return;
        cleaned = true;
        SceneObject.Destroy();
    }
}
