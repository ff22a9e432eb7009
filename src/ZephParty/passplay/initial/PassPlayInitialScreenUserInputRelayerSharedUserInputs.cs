/*
 * Groups the initial screen's start, go-to-final and go-to-results buttons, each null until
 * assigned.
 */
using ZephParty.Gui.Widgets;

namespace ZephParty.Passplay.Initial;

public class PassPlayInitialScreenUserInputRelayerSharedUserInputs
{
    public GuiSimpleButtonView? startButton;
    public GuiSimpleButtonView? gotoFinalButton;
    public GuiSimpleButtonView? gotoResultsButton;
}
