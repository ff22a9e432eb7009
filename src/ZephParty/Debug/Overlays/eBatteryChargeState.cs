namespace ZephParty.Debug.Overlays;

/// <summary>The battery's charge state, as the power-supply status file names it.</summary>
public enum eBatteryChargeState
{
    UNDEFINED = 0,
    CHARGING = 1,
    DISCHARGING = 2,
    FULL = 3,
}
