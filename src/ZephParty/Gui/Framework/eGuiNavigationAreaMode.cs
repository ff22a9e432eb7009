/*
 * Names what the navigation area shows: nothing or a back button.
 */
namespace ZephParty.Gui.Framework;

public enum eGuiNavigationAreaMode
{
    NONE = 0,
    SHOWING_NOTHING = 1,
    SHOWING_BACK_BUTTON = 2,
}
