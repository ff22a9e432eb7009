/*
 * Groups the team select screen's done button and its two team selectors, each null until
 * assigned.
 */
using ZephParty.Gui.Widgets;

namespace ZephParty.Passplay.Teamselect;

public class PassPlayTeamSelectScreenUserInputRelayerSharedUserInputs
{
    public GuiSimpleButtonView? doneButton;
    public PassPlayTeamSelectorView? teamOneSelector;
    public PassPlayTeamSelectorView? teamTwoSelector;
}
