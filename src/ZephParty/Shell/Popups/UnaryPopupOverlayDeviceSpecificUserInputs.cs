/*
 * Holds the dismiss button whose clicks the relayer listens to.
 */
using ZephParty.Gui.Widgets;

namespace ZephParty.Shell.Popups;

public class UnaryPopupOverlayDeviceSpecificUserInputs
{
    public GuiSimpleButtonView? dismissButton;
}
