/*
 * Holds the avatar screen's widgets that its input relayer listens to on either device.
 */
using ZephParty.Gui.Widgets;

namespace ZephParty.Camera.Profile;

public class ProfileAvatarScreenUserInputRelayerSharedUserInputs
{
    public ProfileAvatarPortraitCharacterAreaView? characterView;
    public GuiSimpleButtonView? captureConfirmButton;
    public GuiSimpleButtonView? retakePhotoButton;
}
