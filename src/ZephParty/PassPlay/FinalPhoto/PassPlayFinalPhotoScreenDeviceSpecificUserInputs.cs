/*
 * Holds the exit button that the input relayer listens to.
 */
using ZephParty.Gui.Widgets;

namespace ZephParty.PassPlay.FinalPhoto;

public class PassPlayFinalPhotoScreenDeviceSpecificUserInputs
{
    public GuiSimpleButtonView? quitButton;
}
