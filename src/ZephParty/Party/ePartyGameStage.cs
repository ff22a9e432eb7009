/*
 * Separates setup from play; an unset field reads INVALID, which is neither.
 */
namespace ZephParty.Party;

public enum ePartyGameStage
{
    INVALID = 0,
    SETUP = 1,
    PLAYING = 2,
}
