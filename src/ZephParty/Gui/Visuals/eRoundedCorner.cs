/*
 * Numbers a rectangle's corners, bottom before top and left before right.
 */
namespace ZephParty.Gui.Visuals;

public enum eRoundedCorner
{
    BOTTOM_LEFT = 0,
    BOTTOM_RIGHT = 1,
    TOP_LEFT = 2,
    TOP_RIGHT = 3,
}
