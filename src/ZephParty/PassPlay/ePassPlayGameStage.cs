/*
 * Separates setup from play, with INVALID as the default value.
 */
namespace ZephParty.PassPlay;

public enum ePassPlayGameStage
{
    INVALID = 0,
    SETUP = 1,
    PLAYING = 2,
}
