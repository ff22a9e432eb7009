/*
 * Types the popup's nature; NONE is its one value.
 */
namespace ZephParty.Shell.Popups;

public enum eBinaryPopupOverlayType
{
    NONE = 0,
}
