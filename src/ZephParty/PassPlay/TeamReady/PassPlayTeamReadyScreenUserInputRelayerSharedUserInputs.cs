/*
 * Holds the button whose clicks the relayer listens to.
 */
using ZephParty.Gui.Widgets;

namespace ZephParty.PassPlay.TeamReady;

public class PassPlayTeamReadyScreenUserInputRelayerSharedUserInputs
{
    public GuiSimpleButtonView? readyButton;
}
