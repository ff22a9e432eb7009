/*
 * Copies a BatteryDisplayOverlayState into two labels on each refresh, the level text as it stands
 * and the charge state as a single character. Both labels are optional, and each is written only
 * when its text changes.
 */
using ZephParty.Engine.Gui;
using ZephParty.Gui.Framework;

namespace ZephParty.Debug.Overlays;

/// <summary>The battery read-out: the level and a sign for the charge state.</summary>
public class BatteryDisplayOverlayView : GuiGenericOverlayView<BatteryDisplayOverlayState>
{
    public Label? percentageLabel;
    public Label? chargeStateLabel;

    public override eGuiOverlayType OverlayType => eGuiOverlayType.BATTERY_DISPLAY;

    protected override void RefreshView(BatteryDisplayOverlayState zState)
    {
        base.RefreshView(zState);
        RefreshPercentageLabel(zState.BatteryLevelToShow);
        // There is no default case: a new charge state would leave the previous sign on the label
        // until a case is added.
        switch (zState.ChargingState)
        {
            case eBatteryChargeState.UNDEFINED: RefreshChargingStateLabel("?"); break;
            case eBatteryChargeState.CHARGING: RefreshChargingStateLabel("+"); break;
            case eBatteryChargeState.DISCHARGING: RefreshChargingStateLabel("-"); break;
            case eBatteryChargeState.FULL: RefreshChargingStateLabel("*"); break;
        }
    }

    public void RefreshPercentageLabel(string zText)
    {
        // The comparison keeps an unchanged refresh from assigning the label again.
        if (percentageLabel != null && percentageLabel.Text != zText) percentageLabel.Text = zText;
    }

    public void RefreshChargingStateLabel(string zText)
    {
        if (chargeStateLabel != null && chargeStateLabel.Text != zText) chargeStateLabel.Text = zText;
    }
}
