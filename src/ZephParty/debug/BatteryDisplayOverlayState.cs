using ZephParty.Gui.Framework;

namespace ZephParty.Debug;

// Least state the overlay factory needs; the overlay's own feature completes it.
public class BatteryDisplayOverlayState : GuiOverlayState
{
    private string batteryLevel;

    public BatteryDisplayOverlayState(string zBatteryLevel) : base(eGuiOverlayType.BATTERY_DISPLAY)
    {
        batteryLevel = zBatteryLevel;
    }

    public string BatteryLevel
    {
        get => batteryLevel;
        set => batteryLevel = value;
    }
}
