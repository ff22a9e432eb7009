/*
 * Holds the quit button for the relayer; left null, it is skipped.
 */
using ZephParty.Gui.Widgets;

namespace ZephParty.PassPlay.Results;

public class PassPlayResultsScreenUserInputRelayerDeviceSpecificUserInputs
{
    public GuiSimpleButtonView? quitButton;
}
