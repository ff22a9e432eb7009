/*
 * Holds the continue and play-again buttons for the relayer, which skips null ones.
 */
using ZephParty.Gui.Widgets;

namespace ZephParty.PassPlay.Results;

public class PassPlayResultsScreenUserInputRelayerSharedUserInputs
{
    public GuiSimpleButtonView? continueButton;
    public GuiSimpleButtonView? playAgainButton;
}
