/*
 * Holds a back button reference; NavigationBarOverlayUserInputRelayer uses the ZephParty.Shell
 * namesake instead.
 */
using ZephParty.Gui.Widgets;

namespace ZephParty.Shell.Navigationbar;

public class NavigationBarOverlayDeviceSpecificUserInputs
{
    public GuiSimpleButtonView? backButton;
}
