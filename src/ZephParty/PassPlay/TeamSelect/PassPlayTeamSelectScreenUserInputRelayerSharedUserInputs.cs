/*
 * Holds the widgets the relayer listens to; a null one gets no listener.
 */
using ZephParty.Gui.Widgets;

namespace ZephParty.PassPlay.TeamSelect;

public class PassPlayTeamSelectScreenUserInputRelayerSharedUserInputs
{
    public GuiSimpleButtonView? doneButton;
    public PassPlayTeamSelectorView? teamOneSelector;
    public PassPlayTeamSelectorView? teamTwoSelector;
}
