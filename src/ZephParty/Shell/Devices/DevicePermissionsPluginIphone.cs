namespace ZephParty.Shell.Devices;

/// <summary>The permissions service on an iPhone: not built, so it answers fixed values and asks nothing.</summary>
public static class DevicePermissionsPluginIphone
{
    public static bool GetAppVersionCompatibleWithPermissions() => false;

    public static bool GetHavePermission(eAppPermissionType zType) => false;

    public static bool GetHaveAskedForPermission(eAppPermissionType zType) => false;

    public static bool GetPermaBannedPermission(eAppPermissionType zType) => false;

    public static void RequestPermission(eAppPermissionType zType) { }

    public static void OpenDeviceSettings() { }
}
