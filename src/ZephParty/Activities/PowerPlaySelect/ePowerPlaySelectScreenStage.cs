namespace ZephParty.Activities.PowerPlaySelect;

/// <summary>Where the player is in choosing a power play; SELECTING_TARGET and CONFIRM have a slot chosen.</summary>
public enum ePowerPlaySelectScreenStage
{
    INVALID = 0,
    SELECTING_ABILITY = 1,
    SELECTING_TARGET = 2,
    CONFIRM = 3,
}
