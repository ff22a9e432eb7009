/*
 * Numbers the characters 1 to 8; an unset field reads NONE.
 */
namespace ZephParty.Party;

public enum ePlayerAvatarType
{
    NONE = 0,
    MOUNTAINEER = 1,
    HOTDOG = 2,
    SPACEMAN = 3,
    WIZARD = 4,
    COWGIRL = 5,
    PRINCESS = 6,
    SCIENTIST = 7,
    LOVER = 8,
}
