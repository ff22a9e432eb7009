namespace ZephParty.Party;

/// <summary>Where the player's avatar choice stands against the console's lock.</summary>
public enum ePartyAvatarSelectionStage
{
    INVALID = 0,
    NOT_CHOSEN = 1,
    REQUESTING_LOCK = 2,
    CHOICE_LOCKED = 3,
    CHOICE_CONFIRMED = 4,
}
