/*
 * Holds the share screen's exit button, null until assigned.
 */
using ZephParty.Gui.Widgets;

namespace ZephParty.Passplay.Share;

public class PassPlayShareScreenDeviceSpecificUserInputs
{
    public GuiSimpleButtonView? exitButton;
}
