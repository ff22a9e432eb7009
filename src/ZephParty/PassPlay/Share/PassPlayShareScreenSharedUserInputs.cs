/*
 * Holds the buttons wired alike for every device; the relayer skips a null one.
 */
using ZephParty.Gui.Widgets;

namespace ZephParty.PassPlay.Share;

public class PassPlayShareScreenSharedUserInputs
{
    public PopoverRectButtonView? shareButton;
    public GuiSimpleButtonView? playAgainButton;
    public GuiSimpleButtonView? shareUnlockButton;
}
