namespace ZephParty.Shell.Devices;

/// <summary>The permissions service on a desktop: there are no runtime permissions, so nothing is ever asked and the
/// facade counts every permission as granted.</summary>
public static class DevicePermissionsPluginDesktop
{
    public static bool GetAppVersionCompatibleWithPermissions() => false;

    public static bool GetHavePermission(eAppPermissionType zType) => true;

    public static bool GetHaveAskedForPermission(eAppPermissionType zType) => false;

    public static bool GetPermaBannedPermission(eAppPermissionType zType) => false;

    public static void RequestPermission(eAppPermissionType zType) { }

    public static void OpenDeviceSettings() { }
}
