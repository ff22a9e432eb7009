/*
 * Holds the options overlay's cog button reference, null until something assigns it.
 */
using ZephParty.Gui.Widgets;

namespace ZephParty.Shell;

public class OptionsOverlayDeviceSpecificUserInputs
{
    public GuiSimpleButtonView? cogButton;
}
