/*
 * Names the steps of game setup, with INVALID as the default value.
 */
namespace ZephParty.PassPlay;

public enum ePassPlayGameSetupStage
{
    INVALID = 0,
    DOING_NOTHING = 1,
    SELECT_TEAM = 2,
}
