/*
 * Names the connection warnings; NONE is -1, so the actual warnings count from 0.
 */
namespace ZephParty.Link.Screens;

public enum eConnectionWarningPopupType
{
    NONE = -1,
    WIFI = 0,
    NO_ZOLT = 1,
}
