/*
 * Holds the results screen's continue and play-again buttons, each null until assigned.
 */
using ZephParty.Gui.Widgets;

namespace ZephParty.Passplay;

public class PassPlayResultsScreenUserInputRelayerSharedUserInputs
{
    public GuiSimpleButtonView? continueButton;
    public GuiSimpleButtonView? playAgainButton;
}
