/*
 * Holds the options overlay's cog button, which may be null.
 */
using ZephParty.Gui.Widgets;

namespace ZephParty.Shell.Options;

public class OptionsOverlayDeviceSpecificUserInputs
{
    public GuiSimpleButtonView? cogButton;
}
