/*
 * Holds the title screen's buttons, any of which may be left null.
 */
using ZephParty.Gui.Widgets;

namespace ZephParty.PassPlay.Initial;

public class PassPlayInitialScreenUserInputRelayerSharedUserInputs
{
    public GuiSimpleButtonView? startButton;
    public GuiSimpleButtonView? gotoFinalButton;
    public GuiSimpleButtonView? gotoResultsButton;
}
