/*
 * Holds the share screen's exit button, null until assigned.
 */
using ZephParty.Gui.Widgets;

namespace ZephParty.Passplay;

public class PassPlayShareScreenDeviceSpecificUserInputs
{
    public GuiSimpleButtonView? exitButton;
}
