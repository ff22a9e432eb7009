using ZephParty.Core.State;
using ZephParty.Harness.Setup;

namespace ZephParty.Debug;

/// <summary>Made by the hub when the scene is created; its constructor touches no state.</summary>
public class DebugAppController
{
    private static IWritableDebugAppState? Writable => StateManager.Instance?.AppState.DebugAppState;

    public void UpdateBatteryQueryTimer(float zDeltaTime)
    {
        var state = Writable;
        if (state != null) state.BatteryQueryTimer += zDeltaTime;
    }

    public void ResetBatteryQueryTimer()
    {
        var state = Writable;
        if (state != null) state.BatteryQueryTimer = 0f;
    }

    /// <summary>Stores the object itself, so the screen's later edits stay visible through the state.</summary>
    public void SaveStandaloneServerSetupConfig(DebugConsoleConnectivitySetupViewConfig zConfig)
    {
        var state = Writable;
        if (state != null) state.StandaloneServerSetupConfig = zConfig;
    }
}
