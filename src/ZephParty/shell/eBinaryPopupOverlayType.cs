/*
 * Defines only NONE, which is also the enum's default value.
 */
namespace ZephParty.Shell;

public enum eBinaryPopupOverlayType
{
    NONE = 0,
}
