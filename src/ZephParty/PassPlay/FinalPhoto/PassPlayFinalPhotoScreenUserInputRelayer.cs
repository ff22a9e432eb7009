/*
 * Turns button clicks of the final photo screen into typed input events for its handler. The photo
 * buttons come from the shared inputs and the exit button from the device's own inputs; Raise
 * wraps the chosen type and triggers the event.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.PassPlay.FinalPhoto;

public class PassPlayFinalPhotoScreenUserInputRelayer : GuiUserInputRelayer<PassPlayFinalPhotoScreenDeviceSpecificUserInputs, PassPlayFinalPhotoScreenSharedUserInputs>
{
    protected override void RegisterInputListeners()
    {
        // Missing inputs or buttons are passed over by the null checks, so a layout without one of
        // them simply never raises that event.
        if (SharedInputs is { } shared)
        {
            shared.takePhotoButton?.ButtonClickedEvent.RegisterListener(() => Raise(PassPlayFinalPhotoScreenUserInputTypeEventArgs.eType.TAKE_PHOTO));
            shared.validateButton?.ButtonClickedEvent.RegisterListener(() => Raise(PassPlayFinalPhotoScreenUserInputTypeEventArgs.eType.VALIDATE));
            shared.retakePhotoButton?.ButtonClickedEvent.RegisterListener(() => Raise(PassPlayFinalPhotoScreenUserInputTypeEventArgs.eType.RETAKE));
            shared.swapCameraButton?.ButtonClickedEvent.RegisterListener(() => Raise(PassPlayFinalPhotoScreenUserInputTypeEventArgs.eType.FLIP_CAMERA));
        }
        DeviceSpecificInputs?.quitButton?.ButtonClickedEvent.RegisterListener(() => Raise(PassPlayFinalPhotoScreenUserInputTypeEventArgs.eType.EXIT));
    }

    private void Raise(PassPlayFinalPhotoScreenUserInputTypeEventArgs.eType zType) => UserInputEvent.Trigger(new PassPlayFinalPhotoScreenUserInputTypeEventArgs(zType));
}
