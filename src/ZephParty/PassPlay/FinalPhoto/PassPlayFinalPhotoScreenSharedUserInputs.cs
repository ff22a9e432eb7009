/*
 * Holds the photo buttons whose clicks the input relayer turns into events; a null one is skipped.
 */
using ZephParty.Gui.Widgets;

namespace ZephParty.PassPlay.FinalPhoto;

public class PassPlayFinalPhotoScreenSharedUserInputs
{
    public GuiSimpleButtonView? takePhotoButton;
    public GuiSimpleButtonView? validateButton;
    public GuiSimpleButtonView? retakePhotoButton;
    public GuiSimpleButtonView? swapCameraButton;
}
