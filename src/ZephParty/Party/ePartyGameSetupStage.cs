/*
 * Names the steps of setup; an unset field reads INVALID, not a step.
 */
namespace ZephParty.Party;

public enum ePartyGameSetupStage
{
    INVALID = 0,
    WAIT_AFTER_JOINING = 1,
    CREATING_PROFILE = 2,
    WAIT_TO_SUBMIT_PROFILE = 3,
    PROMPTING_START = 4,
    PROFILE_SUBMITTED = 5,
}
