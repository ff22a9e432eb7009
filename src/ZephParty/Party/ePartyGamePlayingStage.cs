/*
 * Splits play into activity, prompt and hold; an unset field reads INVALID.
 */
namespace ZephParty.Party;

public enum ePartyGamePlayingStage
{
    INVALID = 0,
    IN_ACTIVITY = 1,
    PROMPTING_TO_CONTINUE = 2,
    HOLDING_BETWEEN_ACTIVITIES = 3,
}
