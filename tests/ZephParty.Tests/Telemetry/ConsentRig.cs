/*
 * Prepares everything the consent code talks to: preferences and data path in a temporary folder,
 * a recording app control in place of the browser, and a local web service behind PrivacySettings.
 * Unless told otherwise it also builds a world with the controller, its task, the monitor and the
 * API on one object. Tests replace Create, Token or Status to choose the answers, move time with
 * Frame, and then read Paths, Log and Browser. These settings are static, so Dispose must run
 * before another test relies on them.
 */
using System.Diagnostics;
using ZephParty.Core.Logging;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;
using ZephParty.Telemetry;
using ZephParty.Telemetry.Privacy;
using ZephParty.Tests.Shell.Devices;
using Answer = ZephParty.Tests.Telemetry.StandInWebService.Answer;

namespace ZephParty.Tests.Telemetry;

/// <summary>
/// The consent pieces on a headless world, set to a loopback stand-in consent service whose create, token and
/// status answers the test chooses. Frames step simulated time; each answer is real loopback I/O, so
/// <see cref="Settle"/> steps zero-length frames until no call is in flight.
/// </summary>
internal sealed class ConsentRig : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "zeph-consent-" + Guid.NewGuid().ToString("N"));
    private readonly IPreferenceStore oldPrefs = PlatformServices.Preferences;
    private readonly string oldData = PlatformServices.PersistentDataPath;
    private readonly IAppControl oldApp = PlatformServices.App;
    private readonly bool wasDebug = Dbg.IsDebugBuild;
    private readonly Action<string, string, LogType> listener;

    /// <summary>
    /// The defaults describe a run where all goes well, ending in status 1, accepted. The service
    /// reads these fields on every call, so a replacement takes effect from the next request.
    /// </summary>
    public Func<StandInWebService.Call, Answer> Create = _ => new Answer(200, "{\"deviceId\":\"dev-1\",\"password\":\"pw-1\"}");
    public Func<StandInWebService.Call, Answer> Token = _ => new Answer(200, "{\"token\":\"tok-1\"}");
    public Func<StandInWebService.Call, Answer> Status = _ => new Answer(200, "{\"AppDataPrivacy\":1}");

    /// <summary>
    /// With false, Host, Task, Controller, Monitor and Api stay null, and the caller must pass its
    /// own host to Frame and Settle.
    /// </summary>
    public ConsentRig(bool zStartWorld = true)
    {
        Directory.CreateDirectory(dir);
        PlatformServices.PersistentDataPath = dir;
        PlatformServices.Preferences = FilePreferenceStore.InFolder(dir);
        PlatformServices.App = Browser;
        Service = new StandInWebService(zC => zC.Path switch
        {
            "/create" => Create(zC),
            "/token" => Token(zC),
            "/status" => Status(zC),
            _ => new Answer(404),
        });
        // The reset comes first because it would undo the address and loopback settings that
        // follow.
        PrivacySettings.Reset();
        PrivacySettings.BaseUrl = Service.BaseUrl;
        PrivacySettings.AllowLoopbackHttp = true;
        Dbg.SetDebugBuildForTests(true);
        // Messages may arrive from another thread, so writing here and counting in
        // ErrorsContaining take the same lock.
        listener = (zM, _, zT) => { lock (Log) Log.Add((zM, zT)); };
        EngineLog.MessageReceived += listener;
        if (!zStartWorld) return;
        var world = new EngineWorld();
        EngineWorld.Current = world;
        Host = new HeadlessHost(world);
        var obj = new SceneObject("PrivacyConsent", world);
        Task = obj.AddComponent<OpenPreferencesTask>();
        Controller = obj.AddComponent<AppPrivacyPermissionController>();
        // The parts are wired by hand. The monitor and the API must share this controller, since
        // InFlight finds the controller through the API and the task through the controller.
        Controller.openPreferencesTask = Task;
        Monitor = obj.AddComponent<AppPrivacyPermissionMonitor>();
        Monitor.privacyPermissionController = Controller;
        Api = obj.AddComponent<AppPrivacyPermissionApi>();
        Api.privacyPermissionController = Controller;
    }

    public StandInWebService Service { get; }
    public RecordingAppControl Browser { get; } = new();
    public HeadlessHost Host { get; } = null!;
    public OpenPreferencesTask Task { get; } = null!;
    public AppPrivacyPermissionController Controller { get; } = null!;
    public AppPrivacyPermissionMonitor Monitor { get; } = null!;
    public AppPrivacyPermissionApi Api { get; } = null!;
    public List<(string Message, LogType Type)> Log { get; } = new();

    public string[] Paths => Service.Calls.Select(zC => zC.Path).ToArray();

    public int ErrorsContaining(string zText) { lock (Log) return Log.Count(zL => zL.Type == LogType.Error && zL.Message.Contains(zText)); }

    /// <summary>Steps zero-length frames until no consent call is in flight.</summary>
    public void Settle(HeadlessHost? zHost = null)
    {
        var host = zHost ?? Host;
        var clock = Stopwatch.StartNew();
        // Zero-length frames let finished calls be handled without moving simulated time, so slow
        // real I/O cannot use up a retry wait. The limit of ten real seconds turns a hang into a
        // failed assertion.
        while (InFlight() && clock.Elapsed < TimeSpan.FromSeconds(10)) { Thread.Yield(); host.StepOnce(0f); }
        Assert.False(InFlight(), "the stand-in consent service did not answer");
    }

    private static bool InFlight()
    {
        // Goes through the static instance rather than the rig's own Api, so it also works for an
        // app that built its own. A missing instance, controller or task counts as nothing in
        // flight.
        var c = AppPrivacyPermissionApi.Instance?.privacyPermissionController;
        return c != null && (c.IsCreatingCredentials || c.IsRetrievingStatus || c.openPreferencesTask?.IsFetchingToken == true);
    }

    /// <summary>One frame of the given length, then every call it started answered.</summary>
    public void Frame(float zDelta = 1f / 60f, HeadlessHost? zHost = null)
    {
        (zHost ?? Host).StepOnce(zDelta);
        Settle(zHost);
    }

    /// <summary>
    /// A test may already have disposed Service to cause a network error, so its Dispose has to
    /// bear a second call.
    /// </summary>
    public void Dispose()
    {
        EngineLog.MessageReceived -= listener;
        Dbg.SetDebugBuildForTests(wasDebug);
        PrivacySettings.Reset();
        PlatformServices.Preferences = oldPrefs;
        PlatformServices.PersistentDataPath = oldData;
        PlatformServices.App = oldApp;
        Service.Dispose();
        try { Directory.Delete(dir, true); } catch (IOException) { }
    }
}
