/*
 * Listens to the avatar screen's shared widgets and passes what they report on through
 * UserInputEvent. The dial's event already has the right type and goes on unchanged, while the two
 * plain buttons are turned into generic events that carry an action.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Camera.Profile;

/// <summary>The dial's character selections, the capture-or-confirm button and the retake button.</summary>
public class ProfileAvatarPortraitScreenUserInputRelayer
    : GuiUserInputRelayer<ProfileAvatarScreenUserInputRelayerDeviceSpecificUserInputs, ProfileAvatarScreenUserInputRelayerSharedUserInputs>
{
    protected override void RegisterInputListeners()
    {
        var inputs = SharedInputs;
        // Without shared inputs nothing is registered; a single missing widget leaves out only its
        // own listener.
        if (inputs == null) return;
        inputs.characterView?.OnCharacterSelectedEvent.RegisterListener(HandleCharacterSelected);
        inputs.captureConfirmButton?.ButtonClickedEvent.RegisterListener(HandleCaptureConfirm);
        inputs.retakePhotoButton?.ButtonClickedEvent.RegisterListener(HandleRetake);
    }

    private void HandleCharacterSelected(ProfileAvatarPortraitCharacterSelectedEvent zE) => UserInputEvent.Trigger(zE);

    private void HandleCaptureConfirm() => UserInputEvent.Trigger(new ProfileAvatarPortraitGenericEvent(ProfileAvatarPortraitGenericEvent.eAction.CAPTURE_CONFIRM));

    private void HandleRetake() => UserInputEvent.Trigger(new ProfileAvatarPortraitGenericEvent(ProfileAvatarPortraitGenericEvent.eAction.CANCEL_PHOTO));
}
