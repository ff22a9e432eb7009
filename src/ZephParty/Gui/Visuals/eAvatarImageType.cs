/*
 * Names the variants of an avatar's image; an unset field reads as NONE.
 */
namespace ZephParty.Gui.Visuals;

public enum eAvatarImageType
{
    NONE = 0,
    NO_OUTLINE = 1,
    WITH_OUTLINE = 2,
    GLITTER_BORDER = 3,
    LOSER = 4,
    WINNER = 5,
}
