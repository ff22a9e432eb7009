/*
 * Holds the confirm button that ConfirmProfileScreenUserInputRelayer listens to; it may be unset.
 */
using ZephParty.Gui.Widgets;

namespace ZephParty.Camera.Profile;

public class ConfirmProfileScreenSharedUserInputs
{
    public GuiSimpleButtonView? confirmButton;
}
