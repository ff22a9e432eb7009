/*
 * Holds the two optional widgets the relayer listens to; a null one is skipped.
 */
using ZephParty.Gui.Widgets;

namespace ZephParty.PassPlay.ChoosePowerplay;

public class PassPlayChoosePowerplayScreenUserInputRelayerSharedUserInputs
{
    public GuiSimpleButtonView? continueButton;
    public PassPlayChoosePowerplayRadialChoiceButtonListView? buttonsList;
}
