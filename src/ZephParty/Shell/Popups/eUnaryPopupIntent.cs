/*
 * Selects what follows dismissing the popup; 0 has no name.
 */
namespace ZephParty.Shell.Popups;

public enum eUnaryPopupIntent
{
    DISCONNECTION = 1,
    PERMISSIONS_WARNING = 3,
}
