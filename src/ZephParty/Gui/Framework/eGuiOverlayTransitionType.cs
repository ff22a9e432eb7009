/*
 * Overlay transition choices; NONE is -1, so an unset field means STANDARD_VANILLA.
 */
namespace ZephParty.Gui.Framework;

public enum eGuiOverlayTransitionType
{
    NONE = -1,
    STANDARD_VANILLA = 0,
    INTRO_SLIDES_MENU_INTRO = 60,
}
