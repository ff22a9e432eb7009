/*
 * Holds the unary popup's dismiss button reference, null until something assigns it.
 */
using ZephParty.Gui.Widgets;

namespace ZephParty.Shell;

public class UnaryPopupOverlayDeviceSpecificUserInputs
{
    public GuiSimpleButtonView? dismissButton;
}
