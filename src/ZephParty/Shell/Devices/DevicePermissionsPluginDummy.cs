using ZephParty.Core.Util;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Shell.Devices;

/// <summary>
/// A phone that asks, simulated on the desktop behind <see cref="DebugFullScreenPermissionsPopup"/>: a request shows
/// the popup's page for the permission, and the page's buttons answer it. Chosen with the "--dummy-permissions"
/// command-line option. Without an instance or a record every answer is false.
/// </summary>
public class DevicePermissionsPluginDummy : Component
{
    private static DevicePermissionsPluginDummy? instance;
    private static readonly WrappedEvent<PermissionRequestResult> onPermissionRequestResult = new();
    private static readonly WrappedEvent onAppSettingsVisited = new();

    public bool permissionCompatible = true;
    public bool settingsDialogCompatible = true;
    public List<DummyPermission> permissions = new()
    {
        new DummyPermission(eAppPermissionType.CAMERA, DebugFullScreenPermissionsPopup.eMode.CAMERA_PERMISSION),
    };

    public static DevicePermissionsPluginDummy? Instance => instance;
    public static IListenableEvent<PermissionRequestResult> OnPermissionRequestResult => onPermissionRequestResult;
    public static IListenableEvent OnAppSettingsVisited => onAppSettingsVisited;

    /// <summary>Whether to build the debug popup above the GUI when the scene starts.</summary>
    public bool buildDebugPopup = true;

    public DebugFullScreenPermissionsPopup? Popup { get; private set; }

    protected override void Awake()
    {
        instance = this;
        DebugFullScreenPermissionsPopup.Mode = DebugFullScreenPermissionsPopup.eMode.CLOSED;
    }

    // The GUI is built after the device services; it is there by the first frame.
    protected override void Start()
    {
        if (!buildDebugPopup) return;
        var root = SceneObject.World?.FindFirst<GuiRoot>();
        if (root != null) Popup = DebugFullScreenPermissionsPopupBuilder.Build(root.SceneObject);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public static DummyPermission? GetRecord(eAppPermissionType zType)
    {
        if (instance == null) return null;
        foreach (var record in instance.permissions)
            if (record.type == zType) return record;
        return null;
    }

    public static bool GetHavePermission(eAppPermissionType zType) => GetRecord(zType)?.allowed ?? false;

    public static bool GetPermaBannedPermission(eAppPermissionType zType) => GetRecord(zType)?.permaban ?? false;

    public static bool GetHaveAskedForPermission(eAppPermissionType zType) => (GetRecord(zType)?.timesAsked ?? 0) > 0;

    public static bool GetAppVersionCompatibleWithPermissions() => instance?.permissionCompatible ?? false;

    public static bool GetVersionCompatibleWithSettingsDialog() => instance?.settingsDialogCompatible ?? false;

    public static DebugFullScreenPermissionsPopup.eMode GetPopupMode(eAppPermissionType zType)
        => GetRecord(zType)?.popupMode ?? DebugFullScreenPermissionsPopup.eMode.CLOSED;

    /// <summary>Shows the permission's page of the debug popup.</summary>
    public static void RequestPermission(eAppPermissionType zType)
    {
        var record = GetRecord(zType);
        DebugFullScreenPermissionsPopup.Mode = GetPopupMode(zType);
        if (record != null) record.timesAsked++;
    }

    /// <summary>The debug popup's answer to a request.</summary>
    public static void RequestFinishCallback(eAppPermissionType zType, bool zAllowed, bool zPermaBan)
    {
        var record = GetRecord(zType);
        if (record != null)
        {
            record.allowed = zAllowed;
            record.permaban = zPermaBan;
        }
        DebugFullScreenPermissionsPopup.Mode = DebugFullScreenPermissionsPopup.eMode.CLOSED;
        onPermissionRequestResult.Trigger(new PermissionRequestResult(zType, zAllowed, zPermaBan));
    }

    /// <summary>Shows the settings-page lookalike.</summary>
    public static void OpenDeviceSettings() => DebugFullScreenPermissionsPopup.Mode = DebugFullScreenPermissionsPopup.eMode.APP_PERMISSIONS;

    /// <summary>The settings-page lookalike was dismissed.</summary>
    public static void SettingsFinishCallback()
    {
        DebugFullScreenPermissionsPopup.Mode = DebugFullScreenPermissionsPopup.eMode.CLOSED;
        onAppSettingsVisited.Trigger();
    }

    /// <summary>A settings-page row's toggle: revokes a granted permission, or grants a revoked one and clears its
    /// permanent denial.</summary>
    public static void ToggleFromSettings(eAppPermissionType zType)
    {
        var record = GetRecord(zType);
        if (record == null) return;
        if (record.allowed)
        {
            record.allowed = false;
            return;
        }
        record.allowed = true;
        record.permaban = false;
    }
}
