/*
 * Draws the screen from its state: a first setup puts the parts in their starting position, then
 * each refresh passes the state to the container view, which judges the address and updates the
 * field, marker and button.
 */
using ZephParty.Gui.Framework;
using ZephParty.Gui.Visuals;

namespace ZephParty.Link.Screens;

/// <summary>Manual address entry: the field, the invalid marker and the connect button.</summary>
public class ManualIpEntryScreenView : GuiTransitioningScreenView<ManualIpEntryScreenState>
{
    public ManualIpEntryScreenContainerView? containerView;
    public ViewValueSunburstView? sunburstView;

    public override eGuiScreenType ScreenType => eGuiScreenType.MANUAL_IP_ENTRY;

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        // Passes false whatever the address, so the button starts hidden until a refresh finds a
        // valid one.
        containerView?.ConfirmationArea?.RefreshView(false, true);
        sunburstView?.BeforeFirstRefresh(true, false, true);
    }

    protected override void RefreshView(ManualIpEntryScreenState zState)
    {
        base.RefreshView(zState);
        containerView?.RefreshView(zState);
        sunburstView?.RefreshView(false);
    }

    public override void LastRefresh()
    {
        base.LastRefresh();
        sunburstView?.SetValues();
    }
}
