/*
 * Numbers the warnings from 0 with -1 for none, so a default-initialised value is WIFI, not NONE.
 */
namespace ZephParty.Link;

public enum eConnectionWarningPopupType
{
    NONE = -1,
    WIFI = 0,
    NO_ZOLT = 1,
}
