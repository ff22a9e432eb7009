using ZephParty.Core.App;
using ZephParty.Core.State;
using ZephParty.Debug;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;
using ZephParty.Telemetry;

namespace ZephParty.Shell.Devices;

/// <summary>Loads the saved permissions state before the first frame, sends the command-line requests, and saves the
/// permissions state on pause and on quit.</summary>
public class AppSerializationLeftovers : Component
{
    public static string PermissionsStateJSONFilePath => PlatformServices.PersistentDataPath + "/QorPermissions.json";

    protected override void Start()
    {
        LoadPermissionsData();
        ParseCommandLine();
    }

    public void LoadPermissionsData()
    {
        var state = LoadPermissionsState() ?? new PermissionsState();
        state.PostLoad();
        StateManager.Instance?.SetPermissionsState(state);
    }

    public PermissionsState? LoadPermissionsState()
        => AppTelemetryStateSerialiserHelper.LoadState<PermissionsState>(PermissionsStateJSONFilePath);

    public void SavePermissions()
    {
        var state = StateManager.Instance?.PermissionsState;
        if (state == null) return;
        AppTelemetryStateSerialiserHelper.SaveStateOrLog(state, PermissionsStateJSONFilePath, "permissions state");
    }

    public void ParseCommandLine()
    {
        var hub = StateManager.FindHub();
        if (hub == null) return;
        foreach (var request in CommandLineArgumentsHelper.ParseCommandLineArguments())
            hub.ProcessRequest(request);
    }

    public void OnPaused() => SavePermissions();

    /// <summary>Saves, then closes the console link. A failed save still closes the link before it is reported.</summary>
    public void OnQuit()
    {
        try
        {
            SavePermissions();
        }
        finally
        {
            StateManager.FindHub()?.ProcessRequest(new QuitAppRequest());
        }
    }

    protected override void OnApplicationPause(bool zPaused)
    {
        if (zPaused) SavePermissions();
    }

    protected override void OnApplicationQuit() => OnQuit();
}
