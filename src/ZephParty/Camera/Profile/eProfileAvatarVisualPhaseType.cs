namespace ZephParty.Camera.Profile;

/// <summary>A character's look: phase one before any character is selected, phase two after.</summary>
public enum eProfileAvatarVisualPhaseType
{
    INVALID = 0,
    ONE_FREE = 1,
    ONE_RESERVED = 2,
    TWO_FREE = 3,
    TWO_SELECTED = 4,
    TWO_RESERVED_NOT_SELECTED = 5,
    TWO_RESERVED_SELECTED = 6,
}
