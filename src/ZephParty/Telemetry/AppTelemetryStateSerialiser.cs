using ZephParty.Core.Infrastructure;
using ZephParty.Core.State;
using ZephParty.Debug.Tools;
using ZephParty.Engine.Platform;

namespace ZephParty.Telemetry;

/// <summary>Loads the saved telemetry state before the first frame and installs it; saves it on pause, on quit and
/// when a game ends. A save that fails (a read-only data folder) is logged and the state lives on in memory.</summary>
public class AppTelemetryStateSerialiser : SingletonBehaviour<AppTelemetryStateSerialiser>
{
    public static string AppTelemetryJSONFilePath => PlatformServices.PersistentDataPath + "/QORTelemetry.json";

    protected override void Start()
    {
        StaticCheatObject.RegisterForCheat("Debug/AppState/Clean telemetry", DebugCleanTelemetry);
        LoadTelemetryData();
    }

    public void LoadTelemetryData()
        => StateManager.Instance?.SetAppTelemetryState(LoadAppTelemetryState() ?? new AppTelemetryState());

    public AppTelemetryState? LoadAppTelemetryState()
        => AppTelemetryStateSerialiserHelper.LoadState<AppTelemetryState>(AppTelemetryJSONFilePath);

    public void SaveTelemetry()
    {
        var state = StateManager.Instance?.AppTelemetryState;
        if (state == null) return;
        AppTelemetryStateSerialiserHelper.SaveStateOrLog(state, AppTelemetryJSONFilePath, "telemetry state");
    }

    public void OnPaused() => SaveTelemetry();

    public void DebugCleanTelemetry()
    {
        StateManager.Instance?.SetAppTelemetryState(new AppTelemetryState());
        SaveTelemetry();
    }

    protected override void OnApplicationPause(bool zPaused)
    {
        if (zPaused) SaveTelemetry();
    }

    protected override void OnApplicationQuit() => SaveTelemetry();
}
