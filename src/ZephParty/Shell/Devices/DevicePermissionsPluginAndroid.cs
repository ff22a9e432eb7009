/*
 * Static queries and requests go through a lazily created Java bridge, while one scene component
 * gives the plug-in an object to send its answer to. A request stores the permission name, marks
 * its preference key and returns at once; the plug-in's later message reaches OnRequestCallback,
 * which works out the outcome for the stored name and raises onPermissionRequestResult. Opening
 * the settings page instead runs a timed routine on the component and ends in
 * onAppSettingsVisited. The events, the pending name and the bridge are static, so they outlive
 * any single component, and listeners must remove themselves.
 */
using System.Collections;
using ZephParty.Core.Util;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;
using ZephParty.Engine.Timing;

namespace ZephParty.Shell.Devices;

/// <summary>
/// The permissions service on an Android phone, through the native permissions plug-in. The plug-in answers a
/// request later with the engine message <see cref="CALLBACK_METHOD"/> to the scene object named
/// <see cref="CALLBACK_OBJECT_NAME"/>, which is this component's own object. Off Android every query answers false
/// and requests are never answered.
/// </summary>
public class DevicePermissionsPluginAndroid : Component
{
    /// <summary>
    /// The bridge looks the class and its methods up by these strings at run time, so a mismatch
    /// with the Java side is not caught by the C# compiler.
    /// </summary>
    public const string JAVA_INTERFACE_CLASS = "com.brindlestudios.zephparty.androidpermissions.BridgeInterface";
    public const string GET_METHOD_NAME = "GetPermission";
    public const string REQUEST_METHOD_NAME = "RequestPermission";
    public const string GET_REQUEST_RESULT_METHOD_NAME = "GetPermissionRequestResult";
    public const string GET_PERMANENT_PERMISSION_BAN_METHOD_NAME = "GetHavePermanentlyDismissedPermission";
    public const string SETTINGS_PAGE_METHOD_NAME = "OpenAppSettingsPage";
    public const string VERSION_COMPATIBLE_METHOD_NAME = "AndroidVersionSupportsPermissions";
    public const string SET_LOG_METHOD_NAME = "SetLogEnabled";
    public const string CALLBACK_METHOD = "OnRequestCallback";
    public const string CALLBACK_OBJECT_NAME = "AndroidPermissionsPlugin";
    public const string PLAYER_PREFS_KEY_PREFIX = "ANDROID_PERMISSIONS_PLAYER_PREFS_";
    public const int PERMISSION_SUCCESS_VALUE = 0;
    public const string REQUEST_SUCCESS_VALUE = "SUCCESS";
    public const string REQUEST_FAILURE_VALUE = "FAILED";
    public const int INVALID_REQUEST_PERMISSION = -1;
    public const float SETTINGS_RETURN_WAIT = 1.0f;

    private static DevicePermissionsPluginAndroid? instance;
    private static readonly WrappedEvent<PermissionRequestResult> onPermissionRequestResult = new();
    private static readonly WrappedEvent onAppSettingsVisited = new();
    /// <summary>
    /// A permission type without an entry here has no Android name: its queries answer false and
    /// requesting it does nothing.
    /// </summary>
    private static readonly List<PermissionMapping> permissions = new()
    {
        new PermissionMapping(eAppPermissionType.CAMERA, "android.permission.CAMERA", 1),
    };
    private static AndroidPluginInterface? pluginInterface;
    /// <summary>
    /// Android name of the permission in flight. The plug-in's message carries only a result
    /// string, so HandleRequestCallback relies on this field to know which permission was answered.
    /// </summary>
    private static string pendingRequestString = "";

    /// <summary>
    /// True from the start of SettingsVisit until its wait ends; meanwhile OpenDeviceSettings
    /// ignores further calls.
    /// </summary>
    private bool inSettings;

    public static DevicePermissionsPluginAndroid? Instance => instance;
    public static IListenableEvent<PermissionRequestResult> OnPermissionRequestResult => onPermissionRequestResult;
    public static IListenableEvent OnAppSettingsVisited => onAppSettingsVisited;
    public static IReadOnlyList<PermissionMapping> Permissions => permissions;

    public bool InSettings => inSettings;
    public static bool PendingResult => pendingRequestString.Length > 0;

    protected override void Awake()
    {
        instance = this;
        // RequestPermission passes this same name to the plug-in, so renaming the object would
        // leave the answer without a receiver.
        SceneObject.Name = CALLBACK_OBJECT_NAME;
        SetLogEnabled(false);
    }

    protected override void OnDestroy()
    {
        // Clears the reference only while it is still this component, so a newer one that has
        // already taken over stays registered.
        if (instance == this) instance = null;
    }

    public static bool GetHavePermission(eAppPermissionType zType)
    {
        var mapping = GetPermissionMapping(zType);
        return mapping != null && GetPermission(mapping.androidPermissionName);
    }

    public static bool GetPermission(string zPermission)
    {
        if (!AndroidJavaBridge.IsRunningOnAndroid) return false;
        var bridge = EnsureInterface();
        // The plug-in answers with a number, not a flag: for CAMERA it is asked about
        // "android.permission.CAMERA", and 0 gives true, any other value false.
        return bridge.CallStatic<int>(GET_METHOD_NAME, bridge.MainActivity, zPermission) == PERMISSION_SUCCESS_VALUE;
    }

    public static bool GetHaveAskedForPermission(eAppPermissionType zType)
    {
        var mapping = GetPermissionMapping(zType);
        // Reads the key that RequestPermission sets to 1; a key never written defaults to 0 and
        // counts as not asked.
        return mapping != null && PlatformServices.Preferences.GetInt(PreferenceKey(mapping.androidPermissionName), 0) > 0;
    }

    public static bool GetPermaBannedPermission(eAppPermissionType zType)
    {
        var mapping = GetPermissionMapping(zType);
        // The asked check comes first, so a permission that was never requested is not reported as
        // banned, whatever the plug-in would say.
        return mapping != null && GetHaveAskedForPermission(zType) && GetPermissionPermanentlyBanned(mapping.androidPermissionName);
    }

    public static bool GetPermissionPermanentlyBanned(string zPermission)
    {
        if (!AndroidJavaBridge.IsRunningOnAndroid) return false;
        var bridge = EnsureInterface();
        return bridge.CallStatic<bool>(GET_PERMANENT_PERMISSION_BAN_METHOD_NAME, bridge.MainActivity, zPermission);
    }

    public static void RequestPermission(eAppPermissionType zType)
    {
        var mapping = GetPermissionMapping(zType);
        if (mapping != null) RequestPermission(mapping.androidPermissionName, mapping.callbackCode);
    }

    /// <summary>Shows the system popup. The key is marked even off Android, so "asked" survives restarts.</summary>
    public static void RequestPermission(string zPermission, int zPermissionCallbackCode)
    {
        if (AndroidJavaBridge.IsRunningOnAndroid)
        {
            var bridge = EnsureInterface();
            // One request at a time: a later one takes the answer.
            pendingRequestString = zPermission;
            bridge.CallStatic(REQUEST_METHOD_NAME, bridge.MainActivity, zPermission, zPermissionCallbackCode,
                CALLBACK_OBJECT_NAME, CALLBACK_METHOD);
        }
        // Uses the same key GetHaveAskedForPermission reads. It stands outside the Android branch
        // because the desktop variant calls this method just to mark the key.
        PlatformServices.Preferences.SetInt(PreferenceKey(zPermission), 1);
        PlatformServices.Preferences.Save();
    }

    /// <summary>
    /// Asks for the outcome of the last request, where GetPermission asks for the permission's
    /// present state; HandleRequestCallback uses it to confirm a reported success.
    /// </summary>
    public static bool GetRequestResult(string zPermission)
    {
        if (!AndroidJavaBridge.IsRunningOnAndroid) return false;
        return EnsureInterface().CallStatic<int>(GET_REQUEST_RESULT_METHOD_NAME, zPermission) == PERMISSION_SUCCESS_VALUE;
    }

    /// <summary>The plug-in's answer to the request in flight.</summary>
    public void OnRequestCallback(string? zResult) => HandleRequestCallback(zResult);

    public static void HandleRequestCallback(string? zResult)
    {
        bool success = false;
        // A success message alone is not enough: the plug-in's recorded result must also be 0. Any
        // other message, null included, leaves success false without asking.
        if (zResult == REQUEST_SUCCESS_VALUE) success = GetRequestResult(pendingRequestString);
        var permission = GetPermissionType(pendingRequestString);
        bool permaBan = GetPermissionPermanentlyBanned(pendingRequestString);
        onPermissionRequestResult.Trigger(new PermissionRequestResult(permission, success, permaBan));
        // Cleared last, since the result, the type and the ban above are all looked up by this
        // name.
        pendingRequestString = "";
    }

    /// <summary>Opens the app's settings page; its return is reported a second of game time later, which does not
    /// pass while the app is in the background.</summary>
    public static void OpenDeviceSettings()
    {
        var component = instance;
        // The routine needs a live component to run on, so without one the settings page is not
        // opened either.
        if (component == null || component.inSettings) return;
        if (AndroidJavaBridge.IsRunningOnAndroid)
        {
            var bridge = EnsureInterface();
            bridge.CallStatic(SETTINGS_PAGE_METHOD_NAME, bridge.MainActivity);
        }
        component.StartRoutine(component.SettingsVisit());
    }

    private IEnumerator SettingsVisit()
    {
        inSettings = true;
        yield return new WaitForSeconds(SETTINGS_RETURN_WAIT);
        // Reset before the event is raised, so a listener may open the settings page again
        // straight away.
        inSettings = false;
        onAppSettingsVisited.Trigger();
    }

    public static bool GetAppVersionCompatibleWithPermissions()
    {
        if (!AndroidJavaBridge.IsRunningOnAndroid) return false;
        return EnsureInterface().CallStatic<bool>(VERSION_COMPATIBLE_METHOD_NAME);
    }

    public static void SetLogEnabled(bool zEnabled)
    {
        if (!AndroidJavaBridge.IsRunningOnAndroid) return;
        EnsureInterface().CallStatic(SET_LOG_METHOD_NAME, zEnabled);
    }

    public static PermissionMapping? GetPermissionMapping(eAppPermissionType zType)
    {
        foreach (var mapping in permissions)
            if (mapping.permission == zType) return mapping;
        return null;
    }

    /// <summary>
    /// The reverse of GetPermissionMapping: "android.permission.CAMERA" gives CAMERA, and a name
    /// not in the list gives NONE.
    /// </summary>
    public static eAppPermissionType GetPermissionType(string zPermissionName)
    {
        foreach (var mapping in permissions)
            if (mapping.androidPermissionName == zPermissionName) return mapping.permission;
        return eAppPermissionType.NONE;
    }

    public static string PreferenceKey(string zPermission) => PLAYER_PREFS_KEY_PREFIX + zPermission;

    /// <summary>
    /// Creates the bridge on first use and keeps it for later calls. Callers check
    /// IsRunningOnAndroid first, so none is created on other platforms.
    /// </summary>
    private static AndroidPluginInterface EnsureInterface()
        => pluginInterface ??= new AndroidPluginInterface(JAVA_INTERFACE_CLASS);

    /// <summary>As in a new process; for tests.</summary>
    internal static void ForgetForTests() => pendingRequestString = "";
}
