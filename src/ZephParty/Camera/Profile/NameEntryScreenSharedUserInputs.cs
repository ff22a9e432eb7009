/*
 * Holds the field and button whose events NameEntryScreenUserInputRelayer listens to.
 */
using ZephParty.Gui.Widgets;

namespace ZephParty.Camera.Profile;

public class NameEntryScreenSharedUserInputs
{
    public GuiInputFieldView? nameInputField;
    public GuiSimpleButtonView? confirmationButton;
}
