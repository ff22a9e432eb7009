/*
 * Holds the name field and confirmation button, both null until assigned.
 */
using ZephParty.Gui.Widgets;

namespace ZephParty.Camera;

public class NameEntryScreenSharedUserInputs
{
    public GuiInputFieldView? nameInputField;
    public GuiSimpleButtonView? confirmationButton;
}
