/*
 * Names the stages of a session from intro to photo, defaulting to INVALID.
 */
namespace ZephParty.PassPlay;

public enum ePassPlaySessionStage
{
    INVALID = 0,
    PRE_GAME_INTRO = 1,
    PRE_GAME_TEAM_SELECT = 2,
    IN_GAME = 3,
    POST_GAME_REVEAL_COUNTDOWN = 4,
    POST_GAME_RESULTS = 5,
    POST_GAME_PHOTO = 6,
}
