using ZephParty.Core.App;
using ZephParty.Core.Hub;
using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Harness;
using ZephParty.Link;
using ZephParty.Party;
using ZephParty.Shell;
using ZephParty.Shell.Sound;
using ZephParty.Shell.Devices;
using ZephParty.Telemetry;

namespace ZephParty.Core.State;

/// <summary>Owner of every in-memory state object. Builds them when the scene is created and hands out a read view
/// and a write view of each; only request processors and controllers take the write views.</summary>
public class StateManager : SingletonBehaviour<StateManager>
{
    private AppState? appState;
    private DebugConsoleConnectivityState? consoleConnectivityState;
    private QuestionResourcesState? questionResourcesState;
    private AppTelemetryState? appTelemetryState;
    private PermissionsState? permissionsState;
    private StandalonePartyGameServerState? standalonePartyGameServerState;

    public AppState AppState => appState!;

    public DebugConsoleConnectivityState ConsoleConnectivityState => consoleConnectivityState!;
    public IWritableDebugConsoleConnectivityState WritableConsoleConnectivityState => consoleConnectivityState!;

    public QuestionResourcesState QuestionResourcesState => questionResourcesState!;
    public IWritableQuestionResourcesState WritableQuestionResourcesState => questionResourcesState!;

    public AppTelemetryState AppTelemetryState => appTelemetryState!;
    public IWritableAppTelemetryState WritableAppTelemetryState => appTelemetryState!;

    public PermissionsState PermissionsState => permissionsState!;
    public IWritablePermissionsState WritablePermissionsState => permissionsState!;

    public StandalonePartyGameServerState? StandalonePartyGameServerState => standalonePartyGameServerState;
    public IWritableStandalonePartyGameServerState? WritableStandalonePartyGameServerState => standalonePartyGameServerState;

    protected override void Awake()
    {
        BuildStates();
        // The GUI controllers act on the GUI state of whichever state owner is live.
        GuiController.AppGuiStateProvider = CurrentGuiState;
    }

    private static GuiState CurrentGuiState()
        => Instance?.appState?.GuiState ?? throw new InvalidOperationException("No state owner holds a GUI state");

    /// <summary>Builds what is missing; the console connectivity and question resources states are always new.</summary>
    public void BuildStates()
    {
        appState ??= new AppState();
        consoleConnectivityState = new DebugConsoleConnectivityState();
        questionResourcesState = new QuestionResourcesState();
        appTelemetryState ??= new AppTelemetryState();
        if (permissionsState == null)
        {
            permissionsState = new PermissionsState();
            permissionsState.PostLoad();
        }
    }

    public void CreateStandalonePartyGameServerState() => standalonePartyGameServerState = new StandalonePartyGameServerState();

    public void DestroyStandalonePartyGameServerState() => standalonePartyGameServerState = null;

    public void SetPermissionsState(PermissionsState zState) => permissionsState = zState;

    /// <summary>Installs the telemetry state loaded at start (or reset by the debug tools). On a first run the start
    /// screen is shown at once with the intro slides; the stored mute setting is always applied.</summary>
    public void SetAppTelemetryState(AppTelemetryState? zState)
    {
        if (zState == null) return;
        appTelemetryState = zState;
        var hub = FindHub();
        if (hub == null) return;
        if (!zState.HaveSeenIntro) ShowIntro(hub);
        hub.ProcessRequest(new SoundSetMuteRequest(zState.IsAudioMuted));
    }

    private static void ShowIntro(EventProcessorSystem zHub)
    {
        zHub.ProcessRequest(new GuiChangeScreenRequest(eGuiScreenType.STARTUP, eGuiScreenTransitionType.STANDARD_VANILLA,
            eGuiScreenTransitionType.STANDARD_VANILLA, null, GuiChangeScreenRequest.eChangePriority.IMMEDIATE, false));
        zHub.ProcessRequest(new GuiOpenOverlayRequest(eGuiOverlayType.INTRO_SLIDES, IntroSlidesOverlayInitialConfiguration.VanillaIn.Clone()));
    }

    private static readonly eGuiScreenType[] NOT_RESTORABLE_SCREENS =
    {
        eGuiScreenType.JOINED_GAME, eGuiScreenType.CONFIRM_PROFILE, eGuiScreenType.GENERAL_HOLDING,
        eGuiScreenType.LOOK_AT_TV_HOLDING, eGuiScreenType.PARTY_CONTINUE, eGuiScreenType.MANUAL_IP_ENTRY,
        eGuiScreenType.CHOOSE_ZOLT, eGuiScreenType.GAMEPLAY_PROTOTYPE,
    };

    private static readonly eGuiOverlayType[] OVERLAYS_CLOSED_AFTER_RESTORE =
    {
        eGuiOverlayType.PAUSE, eGuiOverlayType.CONNECTION_WARNING, eGuiOverlayType.UNARY_POPUP,
        eGuiOverlayType.BINARY_POPUP, eGuiOverlayType.PARTY_GAME_FACT,
    };

    /// <summary>Installs a whole restored application state and brings the GUI back to a screen it can show.
    /// Nothing saves a whole state, so nothing calls this.</summary>
    public void SetAppState(AppState? zState)
    {
        if (zState == null) return;
        appState = zState;
        bool inGame = zState.Party.IsInGame();
        var screen = zState.GuiState?.CurrentScreen;
        bool canRestore = screen != null && Array.IndexOf(NOT_RESTORABLE_SCREENS, screen.ScreenType) < 0;
        var hub = FindHub();
        if (hub == null) return;
        hub.ProcessRequest(new PostLoadAppRequest(inGame));
        if (canRestore && !inGame)
        {
            if (screen is TransitioningGuiScreenState t)
            {
                var info = t.ConstructionInfo;
                if (t.TransitionPhase == eTransitionPhase.TRANSITIONING_OUT && info != null)
                {
                    hub.ProcessRequest(new GuiChangeScreenRequest(info.screenType, info.transitionType, info.subsequentTransitionType,
                        info.initialConfig, GuiChangeScreenRequest.eChangePriority.IMMEDIATE, false));
                }
                else if (t.ScreenType == eGuiScreenType.INITIAL && !t.IsMidTransition)
                {
                    hub.ProcessRequest(new GUIStartIntroTransitionRequest(t, eGuiScreenTransitionType.STANDARD_VANILLA, null));
                    hub.ProcessRequest(new GuiForceOverlayInitialiseRequest(eGuiOverlayType.OPTIONS, OptionsOverlayInitialConfiguration.VanillaIn.Clone()));
                }
            }
        }
        else
        {
            ((IWritableAppState)zState).GuiState = new GuiState();
            hub.ProcessRequest(new GuiChangeScreenRequest(eGuiScreenType.STARTUP, eGuiScreenTransitionType.STANDARD_VANILLA,
                eGuiScreenTransitionType.STANDARD_VANILLA, null, GuiChangeScreenRequest.eChangePriority.IMMEDIATE, false));
        }
        // The options overlay's collapse to its top bar comes with the options overlay's own requests.
        foreach (var type in OVERLAYS_CLOSED_AFTER_RESTORE)
            hub.ProcessRequest(new GuiCloseOverlayRequest(type));
    }

    /// <summary>Removes every overlay state of the type at once.</summary>
    public static void RemoveOverlay(GuiState zGuiState, eGuiOverlayType zType)
        => ((IWritableGuiState)zGuiState).WritableOverlayStateContainer.RemoveOverlayStatesOfType(zType);

    /// <summary>The first live hub of the loaded scenes, for code that is neither a handler nor a processor.</summary>
    public static EventProcessorSystem? FindHub() => EngineWorld.Current?.FindFirst<EventProcessorSystem>();
}
