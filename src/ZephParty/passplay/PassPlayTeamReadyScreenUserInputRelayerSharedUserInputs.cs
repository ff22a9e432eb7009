/*
 * Holds the team ready screen's ready button, null until assigned.
 */
using ZephParty.Gui.Widgets;

namespace ZephParty.Passplay;

public class PassPlayTeamReadyScreenUserInputRelayerSharedUserInputs
{
    public GuiSimpleButtonView? readyButton;
}
