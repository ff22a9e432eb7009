/*
 * Holds the back button reference that NavigationBarOverlayUserInputRelayer listens to; it may be
 * null.
 */
using ZephParty.Gui.Widgets;

namespace ZephParty.Shell;

public class NavigationBarOverlayDeviceSpecificUserInputs
{
    public GuiSimpleButtonView? backButton;
}
