/*
 * Names the directions an avatar can face; an unset field reads as NONE.
 */
namespace ZephParty.Gui.Visuals;

public enum eAvatarFacingDirection
{
    NONE = 0,
    FORWARD = 1,
    LEFT = 2,
    RIGHT = 3,
}
