using ZephParty.Core.Hub;
using ZephParty.Core.State;
using ZephParty.Core.Textures;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;
using ZephParty.Link;
using ZephParty.Party;
using ZephParty.Party.Messages;
using ZephParty.Party.Requests;
using ZephParty.Telemetry;
using ZephParty.Tests.Core.App;

namespace ZephParty.Tests.Party.Flow;

/// <summary>Records what the party flow hands the console link, in order.</summary>
internal sealed class RecordingLinkController : ConsoleConnectivityController
{
    public readonly List<string> Sent = new();
    public readonly List<JSONMessage> Messages = new();

    public override void SendJoinRequest(int zPlayerID) => Sent.Add("join " + zPlayerID);

    public override void ConnectDataTransit(int zUDPPortOffset) => Sent.Add("data " + zUDPPortOffset);

    public override void SendMessage(JSONMessage zMessage)
    {
        Messages.Add(zMessage);
        Sent.Add(zMessage switch
        {
            RequestResourceMessage r => "resource " + r.ResourceGUID,
            AllResourcesReceivedMessage a => "all [" + string.Join(",", a.Requirements.Select(zQ => zQ.GUID)) + "]",
            _ => zMessage.GetType().Name,
        });
    }

    public List<string> Resources => Sent.Where(zS => zS.StartsWith("resource ") || zS.StartsWith("all ")).ToList();
}

internal sealed class RecordingLinkWorker : ConsoleConnectivityWorker
{
    public readonly RecordingLinkController Recorder = new();

    public override ConsoleConnectivityController Controller => Recorder;
}

/// <summary>Records every telemetry call by name.</summary>
internal sealed class RecordingTelemetryWorker : TelemetryWorker
{
    public readonly List<string> Calls = new();

    public override void GameStarted() => Calls.Add("GameStarted");
    public override void SendGameEndedEvent(DebugConsoleConnectivityState? zState) => Calls.Add("GameEnded");
    public override void ShownContinueButton() => Calls.Add("ShownContinueButton");
    public override void ActivityFinished(PartyActivityResultsState zResults) => Calls.Add("ActivityFinished");
    public override void RejoinedGame() => Calls.Add("RejoinedGame");
    public override void SendPassAndPlayCompleteEvent(string zWinningPlayerId, string zPlayer1Avatar, string zPlayer2Avatar)
        => Calls.Add("PassAndPlayComplete " + zWinningPlayerId + " " + zPlayer1Avatar + " " + zPlayer2Avatar);
    public override void SendPassPlayFinaleShare() => Calls.Add("PassPlayFinaleShare");
}

/// <summary>One launch of the app's master scene, its console link and telemetry replaced by recorders. Launches
/// that share a data folder share the preference store and image files, as a restart of the app would.</summary>
internal sealed class PartyFlowRun : IDisposable
{
    public PartyFlowRun(string? zDataFolder = null)
        : this(zDataFolder == null ? AppRun.WithIntroSeen() : new AppRun(zDataFolder))
    {
    }

    /// <summary>A first launch on a device set up by the caller (its language, say).</summary>
    public PartyFlowRun(Action<DeviceFacts> zDevice) : this(AppRun.FirstRunOn(zDevice))
    {
    }

    /// <summary>A launch on a screen of the given size in pixels, the intro slides already seen.</summary>
    public static PartyFlowRun OnScreen(int zWidth, int zHeight) => new(AppRun.OnScreen(zWidth, zHeight, true));

    private PartyFlowRun(AppRun zApp)
    {
        // Without a data folder: a player who has already swiped through the intro slides, so the app reaches the main menu.
        App = zApp;
        Link = new SceneObject("recording link", App.World).AddComponent<RecordingLinkWorker>();
        App.Hub.consoleConnectivityWorker = Link;
        Telemetry = new SceneObject("recording telemetry", App.World).AddComponent<RecordingTelemetryWorker>();
        TelemetryWorker.Instance = Telemetry;
        var textures = new SceneObject("textures", App.World);
        Textures = App.World.FindFirst<DebugTextureProvider>() ?? textures.AddComponent<DebugTextureProvider>();
        Tracking = App.World.FindFirst<DebugTextureTracking>() ?? textures.AddComponent<DebugTextureTracking>();
        App.Host.Step();
    }

    public DebugTextureProvider Textures { get; }
    public DebugTextureTracking Tracking { get; }

    /// <summary>A small image as it would arrive from the console.</summary>
    public static TextureHolder Image(string zId)
    {
        var texture = new Texture2D(4, 4, TextureFormat.RGBA32, false);
        texture.FillWithColor(Color.Green);
        return new PNGTextureHolder(texture, zId);
    }

    /// <summary>An image file of the id in the data folder, as a former run of the app left it.</summary>
    public string WriteImageFile(string zId)
    {
        var texture = new Texture2D(4, 4, TextureFormat.RGBA32, false);
        texture.FillWithColor(Color.Blue);
        DebugTextureOnDiskProvider.SaveImagePNG(texture, zId);
        return ImageFile(zId);
    }

    public string ImageFile(string zId) => Path.Combine(App.DataFolder, zId + ".png");

    public AppRun App { get; }
    public RecordingLinkWorker Link { get; }
    public RecordingTelemetryWorker Telemetry { get; }

    public List<string> Sent => Link.Recorder.Sent;
    public IPreferenceStore Preferences => PlatformServices.Preferences;
    public DebugGameDataSaveAndLoad RejoinData => DebugGameDataSaveAndLoad.Instance!;
    public PartyController Party => App.Hub.PartyController;
    public QuestionResourcesState Resources => StateManager.Instance!.QuestionResourcesState;

    public void Send(params Request[] zRequests)
    {
        foreach (var r in zRequests) App.Hub.ProcessRequest(r);
    }

    public void SessionMessage(int zSessionId) => Send(new PartyGameUpdateGameSessionIdRequest(zSessionId));

    public void PlayerJoined(int zPlayerId = 3) => Send(new PartyGamePlayerJoinedRequest(zPlayerId, 1, 2, "device-uuid", "plexa", "ignored"));

    /// <summary>A session, the local player and a fresh game in its set-up stage.</summary>
    public void JoinGame(int zSessionId = 40, int zPlayerId = 3)
    {
        SessionMessage(zSessionId);
        PlayerJoined(zPlayerId);
        Send(new PartyGameStartRequest());
    }

    public static PlayerDetailState Player => PartyStateObtainer.GetLocalPlayerState(true)!;

    public void Dispose() => App.Dispose();
}
