/*
 * Holds the back button that NavigationBarOverlayUserInputRelayer listens to, if set.
 */
using ZephParty.Gui.Widgets;

namespace ZephParty.Shell.NavigationBar;

public class NavigationBarOverlayDeviceSpecificUserInputs
{
    public GuiSimpleButtonView? backButton;
}
