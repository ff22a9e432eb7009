/*
 * Write access to one permission's entry, used by PermissionsState to change it.
 */
namespace ZephParty.Shell.Devices;

public interface IWritableAppPermissionState
{
    eAppPermissionType Type { get; set; }
    eAppPermissionState State { get; set; }
}
