/*
 * Queries and controls Wi-Fi by calling static methods of a Java class through one shared
 * AndroidPluginInterface. Each static method first tests for Android and returns a fixed fallback
 * elsewhere; on Android it gets the bridge from EnsureInterface and forwards the call. As a
 * component it selects the Wi-Fi interface and turns plug-in logging off in Awake, then registers
 * debug cheats for the same static methods in Start.
 */
using ZephParty.Debug.Tools;
using ZephParty.Engine.Scenes;

namespace ZephParty.Shell.Devices;

/// <summary>The Wi-Fi service on an Android phone, through the native Wi-Fi plug-in.</summary>
public class DeviceConnectivityPluginAndroid : Component
{
    /// <summary>
    /// This class name and the method names below reach the bridge as plain text, so the compiler
    /// cannot catch a mismatch with the Java side; rename both together.
    /// </summary>
    public const string JAVA_INTERFACE_CLASS = "com.brindlestudios.zephparty.localwifiipaddressplugin.BridgeInterface";
    public const string METHOD_NAME = "GetLocalWifiIPAddress";
    public const string GET_WIFI_METHOD_NAME = "GetConnectedToWifi";
    public const string GET_CONNECTION_INFO_METHOD_NAME = "ConnectionInfo";
    public const string SET_METHOD_NAME = "SetWifiNetInterface";
    public const string SET_LOG_METHOD_NAME = "SetLogEnabled";
    public const string SHOW_NET_INTERFACES_METHOD_NAME = "OutputAllWifiInterfaces";
    public const int PERMISSION_VALUE = 0;

    /// <summary>What the address query answers where the plug-in cannot be reached.</summary>
    public const string FAILED_ADDRESS = "FAILED";

    /// <summary>
    /// Static, so the calls share one bridge whichever component instance exists; null until the
    /// first call made on Android.
    /// </summary>
    private static AndroidPluginInterface? pluginInterface;

    internal static AndroidPluginInterface? PluginInterface => pluginInterface;

    protected override void Awake()
    {
        SetWifiNetInterface();
        SetLogEnabled(false);
    }

    protected override void Start()
    {
        StaticCheatObject.RegisterForCheat("Debug/Plugins/AndroidWifi/IPAddress", static () => GetLocalWifiIPAddress());
        StaticCheatObject.RegisterForCheat("Debug/Plugins/AndroidWifi/SetWifi", SetWifiNetInterface);
        StaticCheatObject.RegisterForCheat("Debug/Plugins/AndroidWifi/ShowNetInterfaces", OutputAllWifiInterfaces);
        StaticCheatObject.RegisterForCheat("Debug/Plugins/AndroidWifi/GetWifi", static () => GetConnectedToWifi());
        StaticCheatObject.RegisterForCheat("Debug/Plugins/AndroidWifi/GetConnectionInfo", static () => ConnectionInfo());
        // One handler serves both log cheats; the last argument is the value passed to
        // SetLogEnabled.
        StaticCheatObject.RegisterForCheat("Debug/Plugins/AndroidWifi/EnableLogs", SetLogEnabled, true);
        StaticCheatObject.RegisterForCheat("Debug/Plugins/AndroidWifi/DisableLogs", SetLogEnabled, false);
    }

    public static string? GetLocalWifiIPAddress()
    {
        // Off Android the answer is the text FAILED, not null, so a caller must compare with
        // FAILED_ADDRESS before using it as an address.
        if (!AndroidJavaBridge.IsRunningOnAndroid) return FAILED_ADDRESS;
        var bridge = EnsureInterface();
        return bridge.CallStatic<string>(METHOD_NAME, bridge.MainActivity);
    }

    public static bool GetConnectedToWifi()
    {
        // Off Android this reports connected, although the address query fails and ConnectionInfo
        // gives null there.
        if (!AndroidJavaBridge.IsRunningOnAndroid) return true;
        var bridge = EnsureInterface();
        return bridge.CallStatic<bool>(GET_WIFI_METHOD_NAME, bridge.MainActivity);
    }

    public static string? ConnectionInfo()
    {
        if (!AndroidJavaBridge.IsRunningOnAndroid) return null;
        var bridge = EnsureInterface();
        return bridge.CallStatic<string>(GET_CONNECTION_INFO_METHOD_NAME, bridge.MainActivity);
    }

    public static void SetWifiNetInterface()
    {
        if (!AndroidJavaBridge.IsRunningOnAndroid) return;
        var bridge = EnsureInterface();
        bridge.CallStatic(SET_METHOD_NAME, bridge.MainActivity);
    }

    public static void SetLogEnabled(bool zEnabled)
    {
        if (!AndroidJavaBridge.IsRunningOnAndroid) return;
        EnsureInterface().CallStatic(SET_LOG_METHOD_NAME, zEnabled);
    }

    public static void OutputAllWifiInterfaces()
    {
        if (!AndroidJavaBridge.IsRunningOnAndroid) return;
        EnsureInterface().CallStatic(SHOW_NET_INTERFACES_METHOD_NAME);
    }

    /// <summary>
    /// Creates the bridge on first use and keeps it. Callers test IsRunningOnAndroid first, so no
    /// bridge is built on another platform.
    /// </summary>
    private static AndroidPluginInterface EnsureInterface()
        => pluginInterface ??= new AndroidPluginInterface(JAVA_INTERFACE_CLASS);
}
