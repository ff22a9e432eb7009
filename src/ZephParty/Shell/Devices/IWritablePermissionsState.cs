/*
 * Write access to the saved permissions; PermissionsState implements it explicitly, so changes
 * need this interface.
 */
namespace ZephParty.Shell.Devices;

public interface IWritablePermissionsState
{
    void SetPermissionState(eAppPermissionType zType, eAppPermissionState zState);
    void SetAllPermissions(eAppPermissionState zState);
    int NumTimesSeenAppPopup { get; set; }
}
