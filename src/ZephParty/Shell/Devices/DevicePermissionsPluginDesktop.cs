namespace ZephParty.Shell.Devices;

/// <summary>The permissions service on a desktop: there are no runtime permissions, so nothing is ever shown and the
/// facade counts every permission as granted. A request still marks the permission's preference key, as it does
/// on a phone, so "have asked" holds across restarts and a first-request flow runs once.</summary>
public static class DevicePermissionsPluginDesktop
{
    public static bool GetAppVersionCompatibleWithPermissions() => false;

    public static bool GetHavePermission(eAppPermissionType zType) => true;

    public static bool GetHaveAskedForPermission(eAppPermissionType zType) => DevicePermissionsPluginAndroid.GetHaveAskedForPermission(zType);

    public static bool GetPermaBannedPermission(eAppPermissionType zType) => false;

    /// <summary>Marks the key and saves the store; off a phone the request is never shown or answered.</summary>
    public static void RequestPermission(eAppPermissionType zType) => DevicePermissionsPluginAndroid.RequestPermission(zType);

    public static void OpenDeviceSettings() { }
}
