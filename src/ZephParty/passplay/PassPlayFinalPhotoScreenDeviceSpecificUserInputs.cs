/*
 * Holds the final photo screen's quit button, null until assigned.
 */
using ZephParty.Gui.Widgets;

namespace ZephParty.Passplay;

public class PassPlayFinalPhotoScreenDeviceSpecificUserInputs
{
    public GuiSimpleButtonView? quitButton;
}
