/*
 * Keeps the values that BatteryDisplayOverlayView draws. The class's own properties are read-only;
 * writing goes through the explicitly implemented IWritableBatteryDisplayOverlayState, so a caller
 * must hold that interface to change anything.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Debug.Overlays;

/// <summary>The battery read-out: the level text and the charge state.</summary>
public class BatteryDisplayOverlayState : GuiOverlayState, IWritableBatteryDisplayOverlayState
{
    private string batteryLevelToShow;
    /// <summary>
    /// Until a state is written, the view draws this as "?".
    /// </summary>
    private eBatteryChargeState chargingState = eBatteryChargeState.UNDEFINED;

    public BatteryDisplayOverlayState() : this("") { }

    public BatteryDisplayOverlayState(string zBatteryLevel) : base(eGuiOverlayType.BATTERY_DISPLAY) => batteryLevelToShow = zBatteryLevel;

    public string BatteryLevelToShow => batteryLevelToShow;
    public eBatteryChargeState ChargingState => chargingState;

    string IWritableBatteryDisplayOverlayState.BatteryLevelToShow { get => batteryLevelToShow; set => batteryLevelToShow = value; }
    eBatteryChargeState IWritableBatteryDisplayOverlayState.ChargingState { get => chargingState; set => chargingState = value; }
}
