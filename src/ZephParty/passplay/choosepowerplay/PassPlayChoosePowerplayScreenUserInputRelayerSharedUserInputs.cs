/*
 * Groups the choose-powerplay screen's continue button and radial choice list, both null until
 * assigned.
 */
using ZephParty.Gui.Widgets;

namespace ZephParty.Passplay.Choosepowerplay;

public class PassPlayChoosePowerplayScreenUserInputRelayerSharedUserInputs
{
    public GuiSimpleButtonView? continueButton;
    public PassPlayChoosePowerplayRadialChoiceButtonListView? buttonsList;
}
