using ZephParty.Core.Hub;
using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Harness;
using ZephParty.Link;
using ZephParty.Party;
using ZephParty.Shell;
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

    protected override void Awake() => BuildStates();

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

    // Until the screen and overlay requests exist the start screen is already the first screen.
    private static void ShowIntro(EventProcessorSystem zHub) { }

    /// <summary>The first live hub of the loaded scenes, for code that is neither a handler nor a processor.</summary>
    public static EventProcessorSystem? FindHub() => EngineWorld.Current?.FindFirst<EventProcessorSystem>();
}
