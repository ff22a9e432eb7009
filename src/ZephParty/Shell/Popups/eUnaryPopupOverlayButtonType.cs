/*
 * Tells which button was clicked; the handler accepts only DISMISS_BUTTON.
 */
namespace ZephParty.Shell.Popups;

public enum eUnaryPopupOverlayButtonType
{
    NONE = 0,
    DISMISS_BUTTON = 1,
}
