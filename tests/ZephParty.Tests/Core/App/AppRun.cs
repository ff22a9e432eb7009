using ZephParty.Core.App;
using ZephParty.Core.Hub;
using ZephParty.Core.State;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Harness.Setup;
using ZephParty.Party;
using ZephParty.Scenes;

namespace ZephParty.Tests.Core.App;

/// <summary>One launch of the app's master scene on the headless host, in a data folder that can be shared by
/// several launches. The scene is loaded (every creation step run) but no frame has run yet.</summary>
internal sealed class AppRun : IDisposable
{
    private readonly bool ownsFolder;
    private bool shutDown;

    public AppRun(string? zDataFolder = null, params string[] zArgs) : this(zDataFolder, zDataFolder == null, zArgs)
    {
    }

    private AppRun(string? zDataFolder, bool zOwnsFolder, string[] zArgs, Action<DeviceFacts>? zDevice = null)
    {
        ownsFolder = zOwnsFolder;
        DataFolder = zDataFolder ?? NewDataFolder();
        // A launch is a new process to the app: the debug overrides are process-wide, and an earlier launch that
        // ended mid-game (its in-app game's skipped profile still on) would otherwise skip this one's profile.
        PartyGameDebugConfigSingleton.Clear();
        World = new EngineWorld();
        EngineWorld.Current = World;
        PlatformServices.Install(DataFolder, Path.Combine(AppContext.BaseDirectory, "assets"), zArgs);
        zDevice?.Invoke(PlatformServices.Device);
        // The device's facts are read once a process; an earlier launch on a tablet would otherwise make this one
        // a tablet too (its texts' tablet variants, its layouts).
        ZephParty.Gui.Framework.DeviceInformation.ForgetForTests();
        Host = new HeadlessHost(World);
        AppScenes.Register(World);
        World.LoadScene(ZEPHBuildConstants.MASTER_SCENE_NAME);
        Hub = World.FindFirst<EventProcessorSystem>()!;
        Hub.OnEventRegistered.RegisterListener(zE => Log.Add("E:" + zE.GetType().Name));
        Hub.OnRequestRegistered.RegisterListener(zR =>
        {
            Log.Add("R:" + zR.GetType().Name);
            Requests.Add(zR);
        });
    }

    /// <summary>A launch in a new folder whose saved telemetry says the intro slides were already seen.</summary>
    public static AppRun WithIntroSeen(Action<DeviceFacts>? zDevice = null)
    {
        var folder = NewDataFolder();
        var telemetry = new ZephParty.Telemetry.AppTelemetryState();
        ((ZephParty.Telemetry.IWritableAppTelemetryState)telemetry).HaveSeenIntro = true;
        ZephParty.Telemetry.AppTelemetryStateSerialiserHelper.SaveState(telemetry, Path.Combine(folder, "QORTelemetry.json"));
        return new AppRun(folder, true, Array.Empty<string>(), zDevice);
    }

    /// <summary>A launch on a screen of the given size in pixels (720 x 1280 a phone, 1536 x 2048 a tablet).</summary>
    public static AppRun OnScreen(int zWidth, int zHeight, bool zIntroSeen)
    {
        void Screen(DeviceFacts zDevice)
        {
            zDevice.ScreenWidth = zWidth;
            zDevice.ScreenHeight = zHeight;
        }
        return zIntroSeen ? WithIntroSeen(Screen) : FirstRunOn(Screen);
    }

    /// <summary>A first launch in a new folder on a device set up by the caller (its language, say).</summary>
    public static AppRun FirstRunOn(Action<DeviceFacts> zDevice) => new(null, true, Array.Empty<string>(), zDevice);

    public string DataFolder { get; }
    public EngineWorld World { get; }
    public HeadlessHost Host { get; }
    public EventProcessorSystem Hub { get; }
    public StateManager State => StateManager.Instance!;

    /// <summary>Every handled event ("E:") and request ("R:") in the order the hub reported them.</summary>
    public List<string> Log { get; } = new();
    public List<Request> Requests { get; } = new();

    public string PermissionsFile => Path.Combine(DataFolder, "QorPermissions.json");
    public string TelemetryFile => Path.Combine(DataFolder, "QORTelemetry.json");

    public static string NewDataFolder()
    {
        var dir = Path.Combine(Path.GetTempPath(), "zeph-app-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        return dir;
    }

    /// <summary>Steps until start-up is over and the screen shown has come fully in (at most a few seconds of
    /// frames): a user reaches the in-app game from the menu, never while the app is still starting, and how many
    /// frames start-up takes depends on its loading workers.</summary>
    public void WaitUntilStarted()
    {
        for (int frame = 0; frame < 600; frame++)
        {
            var current = State.AppState?.GuiState?.CurrentScreen;
            if (current != null && current.ScreenType != eGuiScreenType.STARTUP
                && current is not TransitioningGuiScreenState { TransitionPhase: not eTransitionPhase.IN }) return;
            Host.Step();
        }
    }

    /// <summary>The game of the set-up, started on the in-app server as the set-up screen's connect starts it
    /// (once start-up is over).</summary>
    public void StartStandaloneGame(DebugConsoleConnectivityConfig zConfig)
    {
        WaitUntilStarted();
        Hub.HandleReceivedEvent(new DebugConsoleConnectivityConfigEventArgs(zConfig, DebugConsoleConnectivityConfigEventArgs.eActiveServerType.STANDALONE));
        Hub.HandleReceivedEvent(new DebugServerSetupConnectEventArgs());
    }

    public void Shutdown()
    {
        if (shutDown) return;
        shutDown = true;
        Host.Shutdown();
    }

    public void Dispose()
    {
        Shutdown();
        if (ownsFolder) DeleteFolder(DataFolder);
    }

    public static void DeleteFolder(string zFolder)
    {
        try { Directory.Delete(zFolder, true); }
        catch (IOException) { }
    }
}
