using ZephParty.Party;

namespace ZephParty.Harness.Automation;

/// <summary>Taps its own character's widget until that character is selected.</summary>
public class CharacterSelectSpecificTapSpoof : TapWidgetTouchSpoof
{
    public ePlayerAvatarType avatarType;
    public string avatarId = "";

    /// <summary>The character's id, taken from its type on first read when none is set.</summary>
    public string AvatarId
    {
        get
        {
            if (string.IsNullOrEmpty(avatarId)) avatarId = PartyGameCharacterHelper.GetCharacterId(avatarType);
            return avatarId;
        }
    }

    public override bool Loop
    {
        get
        {
            if (!PartyStateEnquiries.IsInGameSetupStage()) return loop;
            var setup = PartyStateObtainer.ObtainGameSetupState(false);
            return setup == null ? loop : !setup.AvatarSelection.HaveSelectedThisAvatar(AvatarId);
        }
        set => loop = value;
    }
}
