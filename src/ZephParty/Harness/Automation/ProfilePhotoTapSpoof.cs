using ZephParty.Party;

namespace ZephParty.Harness.Automation;

/// <summary>Taps the photo button for ever; it runs at once during profile creation, except on the avatar choice.</summary>
public class ProfilePhotoTapSpoof : TapWidgetTouchSpoof
{
    public override bool Loop
    {
        get => true;
        set => loop = value;
    }

    public override bool ShouldRunNow => PartyStateEnquiries.IsInProfileCreation() && !ActivitySpoofStateAccess.IsOnProfileAvatarSelection;
}
