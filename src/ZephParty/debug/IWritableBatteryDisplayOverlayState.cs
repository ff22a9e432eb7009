/*
 * Read and write contract for a battery overlay's level text and charge state.
 */
namespace ZephParty.Debug;

public interface IWritableBatteryDisplayOverlayState
{
    string BatteryLevelToShow { get; set; }
    eBatteryChargeState ChargingState { get; set; }
}
