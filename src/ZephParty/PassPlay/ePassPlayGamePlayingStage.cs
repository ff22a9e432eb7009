/*
 * Names the steps of play within a game; INVALID is 0, so an unset field reads as INVALID.
 */
namespace ZephParty.PassPlay;

public enum ePassPlayGamePlayingStage
{
    INVALID = 0,
    WAITING_FOR_PLAYER = 1,
    VIEWING_QUESTION = 2,
    ANSWERING_QUESTION = 3,
    CHOOSING_POWERPLAY = 4,
    PROMPTING_TO_PASS = 5,
    FINAL_PHOTO = 6,
    // Never set by the mode.
    IN_ACTIVITY = 99,
}
