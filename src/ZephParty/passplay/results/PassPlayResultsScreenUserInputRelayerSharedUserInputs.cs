/*
 * Groups the results screen's continue and play-again buttons, null until assigned.
 */
using ZephParty.Gui.Widgets;

namespace ZephParty.Passplay.Results;

public class PassPlayResultsScreenUserInputRelayerSharedUserInputs
{
    public GuiSimpleButtonView? continueButton;
    public GuiSimpleButtonView? playAgainButton;
}
