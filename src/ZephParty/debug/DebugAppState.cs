namespace ZephParty.Debug;

/// <summary>The debug tools' part of the application state. Seam: the in-app server set-up joins it with its feature.</summary>
public class DebugAppState : IWritableDebugAppState
{
    private float batteryQueryTimer;

    /// <summary>Seconds since the battery display was last refreshed.</summary>
    public float BatteryQueryTimer => batteryQueryTimer;

    float IWritableDebugAppState.BatteryQueryTimer { get => batteryQueryTimer; set => batteryQueryTimer = value; }
}
