/*
 * Tells how a permission stands; NONE is the default and 4 is unassigned.
 */
namespace ZephParty.Shell.Devices;

public enum eAppPermissionState
{
    NONE = 0,
    NEVER_ASKED = 1,
    DENIED = 2,
    ALLOWED = 3,
    PERMA_BAN = 5,
}
