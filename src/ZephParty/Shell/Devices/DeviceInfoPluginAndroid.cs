/*
 * Fetches the device's language code from a static Java method, building the bridge on the first
 * Android call and reusing it afterwards.
 */
namespace ZephParty.Shell.Devices;

/// <summary>The device-info service on Android, through the native device-info plug-in.</summary>
public static class DeviceInfoPluginAndroid
{
    public const string DEVICE_INFO_JAVA_INTERFACE_CLASS = "com.brindlestudios.zephparty.deviceinfoplugin.BridgeInterface";
    public const string GET_LANGUAGE_CODE_METHOD_NAME = "GetDeviceLanguageCode";

    private static AndroidPluginInterface? deviceInfoPluginInterface;

    internal static AndroidPluginInterface? PluginInterface => deviceInfoPluginInterface;

    public static string? GetDeviceLanguageCode()
    {
        // Returning before the bridge is built keeps the field null off Android; DeviceInfoPlugin
        // splits a null code into null language and region.
        if (!AndroidJavaBridge.IsRunningOnAndroid) return null;
        deviceInfoPluginInterface ??= new AndroidPluginInterface(DEVICE_INFO_JAVA_INTERFACE_CLASS);
        return deviceInfoPluginInterface.CallStatic<string>(GET_LANGUAGE_CODE_METHOD_NAME);
    }
}
