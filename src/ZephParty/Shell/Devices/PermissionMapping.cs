/*
 * Ties the app's permission type to its Android name and the code sent with a request, so the
 * Android service can look up either from the other.
 */
namespace ZephParty.Shell.Devices;

/// <summary>One permission as the Android plug-in knows it.</summary>
public class PermissionMapping
{
    public eAppPermissionType permission;
    public string androidPermissionName;
    public int callbackCode;

    public PermissionMapping(eAppPermissionType zPermission, string zAndroidPermissionName, int zCallbackCode)
    {
        permission = zPermission;
        androidPermissionName = zAndroidPermissionName;
        callbackCode = zCallbackCode;
    }
}
