/*
 * Holds the results screen's quit button, null until assigned.
 */
using ZephParty.Gui.Widgets;

namespace ZephParty.Passplay;

public class PassPlayResultsScreenUserInputRelayerDeviceSpecificUserInputs
{
    public GuiSimpleButtonView? quitButton;
}
