namespace ZephParty.Activities.Overrule;

/// <summary>Where the player is in the overrule window.</summary>
public enum eOverruleStatus
{
    INVALID = 0,
    NOT_ACTIVE = 1,
    ACTIVE = 2,
    ATTEMPTING = 3,
    ACCEPTED = 4,
    REJECTED = 5,
}
