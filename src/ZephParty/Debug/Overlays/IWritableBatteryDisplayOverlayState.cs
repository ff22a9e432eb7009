/*
 * Gives write access to the values that BatteryDisplayOverlayState itself exposes read-only.
 */
namespace ZephParty.Debug.Overlays;

public interface IWritableBatteryDisplayOverlayState
{
    string BatteryLevelToShow { get; set; }
    eBatteryChargeState ChargingState { get; set; }
}
