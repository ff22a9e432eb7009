/*
 * Names where extra information is displayed, if at all; an unset field reads as INVALID.
 */
namespace ZephParty.Debug.LocPreview;

public enum eExtraInfoDisplayMode
{
    INVALID = 0,
    NOT_SHOWING = 1,
    SHOWING_AT_TOP = 2,
    SHOWING_AT_BOTTOM = 3,
}
