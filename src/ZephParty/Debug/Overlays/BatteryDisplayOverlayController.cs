/*
 * Writes the level text and charge state into the battery overlay's state, which is looked up
 * afresh on each call. If no writable state is found the value is dropped, not kept for later.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Debug.Overlays;

public class BatteryDisplayOverlayController : GuiOverlayController
{
    public BatteryDisplayOverlayController(Func<GuiState> zGuiStateProvider) : base(zGuiStateProvider) { }

    private IWritableBatteryDisplayOverlayState? Writable => RetrieveOverlayState(eGuiOverlayType.BATTERY_DISPLAY) as IWritableBatteryDisplayOverlayState;

    public void SetBatteryToShow(string zText)
    {
        if (Writable is { } state) state.BatteryLevelToShow = zText;
    }

    public void SetChargingState(eBatteryChargeState zState)
    {
        if (Writable is { } state) state.ChargingState = zState;
    }
}
