/*
 * Names two popup intents; an unset value is 0, which matches neither.
 */
namespace ZephParty.Shell;

public enum eUnaryPopupIntent
{
    DISCONNECTION = 1,
    PERMISSIONS_WARNING = 3,
}
