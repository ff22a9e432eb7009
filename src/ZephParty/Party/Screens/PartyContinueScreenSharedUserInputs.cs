/*
 * Holds the continue screen's two buttons; either may be null.
 */
using ZephParty.Gui.Widgets;

namespace ZephParty.Party.Screens;

public class PartyContinueScreenSharedUserInputs
{
    public GuiSimpleButtonView? continueButton;
    public GuiSimpleButtonView? startButton;
}
