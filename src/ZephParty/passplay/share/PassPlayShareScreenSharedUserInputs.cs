/*
 * Groups the share screen's three common buttons, each null until assigned.
 */
using ZephParty.Gui.Widgets;

namespace ZephParty.Passplay.Share;

public class PassPlayShareScreenSharedUserInputs
{
    public PopoverRectButtonView? shareButton;
    public GuiSimpleButtonView? playAgainButton;
    public GuiSimpleButtonView? shareUnlockButton;
}
