/*
 * Names the permissions that can be asked for, with NONE as default.
 */
namespace ZephParty.Shell.Devices;

public enum eAppPermissionType
{
    NONE = 0,
    CAMERA = 1,
}
