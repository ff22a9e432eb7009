using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;
using ZephParty.Engine.Hosting;
using ZephParty.Debug.Tools;
using ZephParty.Gui.Looks;
using ZephParty.Core.Util;

namespace ZephParty.Shell.Devices;

/// <summary>
/// The operating system's runtime permissions: granted, asked before, denied for good, asking with the system popup
/// and opening the app's settings page. Forwards to the variant of the platform; on a desktop the
/// "--dummy-permissions" command-line option puts the phone simulation <see cref="DevicePermissionsPluginDummy"/>
/// in place of the desktop variant, which has no runtime permissions.
/// </summary>
public class DevicePermissionsPlugin : Component
{
    public const string DUMMY_OPTION = "--dummy-permissions";
    public static readonly ProgramOption DUMMY_PROGRAM_OPTION = ProgramOption.Switch(DUMMY_OPTION,
        "simulate a phone that asks for the camera permission, with a debug popup");

    private static eSystemPermissionCompatibility compatibility = eSystemPermissionCompatibility.NOT_TESTED;
    // The variant whose answer is cached; a host that swaps the variant (a test) gets a fresh answer.
    private static (eDeviceServiceVariant variant, bool dummy) compatibilityOwner;

    public static eSystemPermissionCompatibility Compatibility => compatibility;

    /// <summary>Whether the phone simulation answers: a desktop run given <see cref="DUMMY_OPTION"/>.</summary>
    public static bool DummyChosen
        => DeviceServiceVariants.Current == eDeviceServiceVariant.DESKTOP && PlatformServices.CommandLineArgs.Contains(DUMMY_OPTION);

    public static IListenableEvent<PermissionRequestResult> OnPermissionRequestResult
        => DummyChosen ? DevicePermissionsPluginDummy.OnPermissionRequestResult : DevicePermissionsPluginAndroid.OnPermissionRequestResult;

    public static IListenableEvent OnAppSettingsVisited
        => DummyChosen ? DevicePermissionsPluginDummy.OnAppSettingsVisited : DevicePermissionsPluginAndroid.OnAppSettingsVisited;

    /// <summary>Builds the platform's variant beside the facade: the Android one on an object of its own, whose name
    /// the plug-in's answers are addressed to, or the phone simulation with its debug popup.</summary>
    protected override void Awake()
    {
        if (DummyChosen) ShellLook.Child(SceneObject, "PermissionsSimulation").AddComponent<DevicePermissionsPluginDummy>();
        else if (DeviceServiceVariants.Current == eDeviceServiceVariant.ANDROID)
            ShellLook.Child(SceneObject, DevicePermissionsPluginAndroid.CALLBACK_OBJECT_NAME).AddComponent<DevicePermissionsPluginAndroid>();
    }

    protected override void Start()
    {
        StaticCheatObject.RegisterForCheat("Debug/Plugins/Permissions/GetCam", static () => GetHavePermission(eAppPermissionType.CAMERA));
        StaticCheatObject.RegisterForCheat("Debug/Plugins/Permissions/RequestCam", static () => RequestPermission(eAppPermissionType.CAMERA));
        StaticCheatObject.RegisterForCheat("Debug/Plugins/Permissions/PermaBannedCam", static () => GetPermaBannedPermission(eAppPermissionType.CAMERA));
        StaticCheatObject.RegisterForCheat("Debug/Plugins/Permissions/OpenAppSettings", OpenDeviceSettings);
    }

    /// <summary>Whether the platform has runtime permissions; asked once and cached.</summary>
    public static bool GetAppVersionCompatibleWithPermissions()
    {
        var owner = (DeviceServiceVariants.Current, DummyChosen);
        if (compatibility != eSystemPermissionCompatibility.NOT_TESTED && compatibilityOwner == owner)
            return compatibility == eSystemPermissionCompatibility.COMPATIBLE;
        bool compatible = owner switch
        {
            (_, true) => DevicePermissionsPluginDummy.GetAppVersionCompatibleWithPermissions(),
            (eDeviceServiceVariant.ANDROID, _) => DevicePermissionsPluginAndroid.GetAppVersionCompatibleWithPermissions(),
            (eDeviceServiceVariant.IPHONE, _) => DevicePermissionsPluginIphone.GetAppVersionCompatibleWithPermissions(),
            _ => DevicePermissionsPluginDesktop.GetAppVersionCompatibleWithPermissions(),
        };
        // The simulation's settings are not there before its component is built; ask again then.
        if (owner.Item2 && DevicePermissionsPluginDummy.Instance == null) return compatible;
        compatibility = compatible ? eSystemPermissionCompatibility.COMPATIBLE : eSystemPermissionCompatibility.NOT_COMPATIBLE;
        compatibilityOwner = owner;
        return compatible;
    }

    public static bool CompatibleWithDeviceSettings() => GetAppVersionCompatibleWithPermissions();

    /// <summary>True for every permission where runtime permissions are not supported.</summary>
    public static bool GetHavePermission(eAppPermissionType zType)
    {
        if (!GetAppVersionCompatibleWithPermissions()) return true;
        if (DummyChosen) return DevicePermissionsPluginDummy.GetHavePermission(zType);
        return DeviceServiceVariants.Current switch
        {
            eDeviceServiceVariant.ANDROID => DevicePermissionsPluginAndroid.GetHavePermission(zType),
            eDeviceServiceVariant.IPHONE => DevicePermissionsPluginIphone.GetHavePermission(zType),
            _ => DevicePermissionsPluginDesktop.GetHavePermission(zType),
        };
    }

    public static bool GetHaveAskedForPermission(eAppPermissionType zType)
    {
        if (DummyChosen) return DevicePermissionsPluginDummy.GetHaveAskedForPermission(zType);
        return DeviceServiceVariants.Current switch
        {
            eDeviceServiceVariant.ANDROID => DevicePermissionsPluginAndroid.GetHaveAskedForPermission(zType),
            eDeviceServiceVariant.IPHONE => DevicePermissionsPluginIphone.GetHaveAskedForPermission(zType),
            _ => DevicePermissionsPluginDesktop.GetHaveAskedForPermission(zType),
        };
    }

    public static bool GetPermaBannedPermission(eAppPermissionType zType)
    {
        if (DummyChosen) return DevicePermissionsPluginDummy.GetPermaBannedPermission(zType);
        return DeviceServiceVariants.Current switch
        {
            eDeviceServiceVariant.ANDROID => DevicePermissionsPluginAndroid.GetPermaBannedPermission(zType),
            eDeviceServiceVariant.IPHONE => DevicePermissionsPluginIphone.GetPermaBannedPermission(zType),
            _ => DevicePermissionsPluginDesktop.GetPermaBannedPermission(zType),
        };
    }

    /// <summary>Shows the system's permission popup; the answer comes on <see cref="OnPermissionRequestResult"/>.</summary>
    public static void RequestPermission(eAppPermissionType zType)
    {
        if (DummyChosen)
        {
            DevicePermissionsPluginDummy.RequestPermission(zType);
            return;
        }
        switch (DeviceServiceVariants.Current)
        {
            case eDeviceServiceVariant.ANDROID: DevicePermissionsPluginAndroid.RequestPermission(zType); break;
            case eDeviceServiceVariant.IPHONE: DevicePermissionsPluginIphone.RequestPermission(zType); break;
            default: DevicePermissionsPluginDesktop.RequestPermission(zType); break;
        }
    }

    /// <summary>Opens the app's page in the system settings; the return comes on <see cref="OnAppSettingsVisited"/>.</summary>
    public static void OpenDeviceSettings()
    {
        if (DummyChosen)
        {
            DevicePermissionsPluginDummy.OpenDeviceSettings();
            return;
        }
        switch (DeviceServiceVariants.Current)
        {
            case eDeviceServiceVariant.ANDROID: DevicePermissionsPluginAndroid.OpenDeviceSettings(); break;
            case eDeviceServiceVariant.IPHONE: DevicePermissionsPluginIphone.OpenDeviceSettings(); break;
            default: DevicePermissionsPluginDesktop.OpenDeviceSettings(); break;
        }
    }

    /// <summary>As in a new process: the compatibility is asked again; for tests.</summary>
    internal static void ForgetForTests() => compatibility = eSystemPermissionCompatibility.NOT_TESTED;
}
