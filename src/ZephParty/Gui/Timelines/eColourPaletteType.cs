/*
 * Gives palette roles fixed numbers, with NONE at zero as an unset field's value.
 */
namespace ZephParty.Gui.Timelines;

public enum eColourPaletteType
{
    NONE = 0,
    PLAIN_BACKGROUND = 1,
    FIRST_BACKGROUND = 2,
    SECOND_BACKGROUND = 3,
    FIRST_BACKGROUND_DARKER = 4,
    SECOND_BACKGROUND_DARKER = 5,
    HIGHLIGHT = 6,
    POWER_PLAY_SELECT_SLOT = 7,
}
