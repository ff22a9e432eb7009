/*
 * Records a compatibility check's outcome; an unset value reads as NOT_TESTED.
 */
namespace ZephParty.Shell.Devices;

public enum eSystemPermissionCompatibility
{
    NOT_TESTED = 0,
    COMPATIBLE = 1,
    NOT_COMPATIBLE = 2,
}
