using ZephParty.Core.State;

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
}
