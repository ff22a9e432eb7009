/*
 * Holds the continue button and the power play arc, each null until assigned.
 */
using ZephParty.Gui.Widgets;

namespace ZephParty.Passplay;

public class PassPlayChoosePowerplayScreenUserInputRelayerSharedUserInputs
{
    public GuiSimpleButtonView? continueButton;
    public PassPlayChoosePowerplayRadialChoiceButtonListView? buttonsList;
}
