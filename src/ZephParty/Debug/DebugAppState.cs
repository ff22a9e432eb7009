using ZephParty.Harness.Setup;

namespace ZephParty.Debug;

/// <summary>The debug tools' part of the application state, kept for the whole run and never saved.</summary>
public class DebugAppState : IWritableDebugAppState
{
    /// <summary>Seconds between refreshes of the battery display.</summary>
    public const float BATTERY_QUERY_PERIOD = 10.0f;

    private float batteryQueryTimer;
    private DebugConsoleConnectivitySetupViewConfig standaloneServerSetupConfig = new();

    /// <summary>Seconds since the battery display was last refreshed.</summary>
    public float BatteryQueryTimer => batteryQueryTimer;

    /// <summary>The in-app game set-up the set-up screen edits in place.</summary>
    public DebugConsoleConnectivitySetupViewConfig StandaloneServerSetupConfig => standaloneServerSetupConfig;

    float IWritableDebugAppState.BatteryQueryTimer { get => batteryQueryTimer; set => batteryQueryTimer = value; }

    DebugConsoleConnectivitySetupViewConfig IWritableDebugAppState.StandaloneServerSetupConfig
    {
        get => standaloneServerSetupConfig;
        set => standaloneServerSetupConfig = value ?? new DebugConsoleConnectivitySetupViewConfig();
    }
}
