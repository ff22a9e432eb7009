/*
 * Holds the exit button, which the relayer looks up per device.
 */
using ZephParty.Gui.Widgets;

namespace ZephParty.PassPlay.Share;

public class PassPlayShareScreenDeviceSpecificUserInputs
{
    public GuiSimpleButtonView? exitButton;
}
