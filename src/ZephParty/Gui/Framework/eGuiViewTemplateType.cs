/*
 * Kinds of view template; an unset field reads as INVALID.
 */
namespace ZephParty.Gui.Framework;

public enum eGuiViewTemplateType
{
    INVALID = 0,
    TOP_BAR = 1,
    SPLIT_TOP_BAR = 2,
}
