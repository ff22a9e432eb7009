namespace ZephParty.Party;

/// <summary>The profile steps; 1 and 2 are not used.</summary>
public enum ePartyProfileCreationStage
{
    INVALID = 0,
    ENTERING_NAME = 3,
    COMPLETE = 4,
    CHARACTER_SELECT_TAKING_PHOTO = 5,
}
