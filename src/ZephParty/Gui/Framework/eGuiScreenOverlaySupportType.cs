/*
 * Levels of overlay support on a screen, with NONE distinct from NOT_SUPPORTED.
 */
namespace ZephParty.Gui.Framework;

public enum eGuiScreenOverlaySupportType
{
    NONE = 0,
    NOT_SUPPORTED = 1,
    SUPPORTED_IF_OPEN = 2,
    FORCE_APPEAR = 3,
}
