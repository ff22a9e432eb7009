/*
 * Keys the background records and tells which background is loaded.
 */
namespace ZephParty.Gui.Background;

public enum eBackgroundType
{
    INVALID = 0,
    PROTOTYPE = 99,
}
