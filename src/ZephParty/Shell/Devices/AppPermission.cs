using ZephParty.Core.State;

namespace ZephParty.Shell.Devices;

/// <summary>One permission the app manages, and on which platforms it insists on it.</summary>
public class AppPermission
{
    public enum eState
    {
        NONE = 0,
        NORMAL = 1,
        NEED_SYSTEM_POPUP = 2,
        NEED_APP_SETTINGS = 3,
    }

    public eAppPermissionType type;
    public bool criticalAndroid;
    public bool criticalIOS;
    public bool criticalPC;

    public AppPermission() { }

    public AppPermission(eAppPermissionType zType, bool zCriticalAndroid, bool zCriticalIOS, bool zCriticalPC)
    {
        type = zType;
        criticalAndroid = zCriticalAndroid;
        criticalIOS = zCriticalIOS;
        criticalPC = zCriticalPC;
    }

    public bool Critical => DeviceServiceVariants.Current switch
    {
        eDeviceServiceVariant.ANDROID => criticalAndroid,
        eDeviceServiceVariant.IPHONE => criticalIOS,
        _ => criticalPC,
    };

    /// <summary>What the flow must do for this permission; NORMAL for one the app does not insist on.</summary>
    public eState GetState(bool zDoSystemCheck, bool zOverrideCritical)
    {
        if (!Critical && !zOverrideCritical) return eState.NORMAL;
        return GetStateCritical(zDoSystemCheck);
    }

    public eState GetStateCritical(bool zCheck)
    {
        if (zCheck) UpdateSystemPermission();
        var saved = StateManager.Instance?.PermissionsState?.GetPermissionState(type) ?? eAppPermissionState.NONE;
        switch (saved)
        {
            case eAppPermissionState.NEVER_ASKED:
            case eAppPermissionState.DENIED:
                return DevicePermissionsPlugin.GetPermaBannedPermission(type) ? eState.NEED_APP_SETTINGS : eState.NEED_SYSTEM_POPUP;
            case eAppPermissionState.PERMA_BAN:
                return eState.NEED_APP_SETTINGS;
            default:
                return eState.NORMAL;
        }
    }

    /// <summary>Reads the system's answer into the saved state.</summary>
    public void UpdateSystemPermission()
    {
        eAppPermissionState result;
        if (DevicePermissionsPlugin.GetHavePermission(type)) result = eAppPermissionState.ALLOWED;
        else if (DevicePermissionsPlugin.GetHaveAskedForPermission(type))
            result = DevicePermissionsPlugin.GetPermaBannedPermission(type) ? eAppPermissionState.PERMA_BAN : eAppPermissionState.DENIED;
        else result = eAppPermissionState.NEVER_ASKED;
        StateManager.Instance?.WritablePermissionsState?.SetPermissionState(type, result);
    }
}
