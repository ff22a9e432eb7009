/*
 * Holds the confirm button, which is null until assigned, so readers must check it.
 */
using ZephParty.Gui.Widgets;

namespace ZephParty.Camera;

public class ConfirmProfileScreenSharedUserInputs
{
    public GuiSimpleButtonView? confirmButton;
}
