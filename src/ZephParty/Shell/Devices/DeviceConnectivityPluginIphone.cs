using ZephParty.Engine.Scenes;

namespace ZephParty.Shell.Devices;

/// <summary>The Wi-Fi service on an iPhone: not built, so it answers fixed values.</summary>
public class DeviceConnectivityPluginIphone : Component
{
    public static string? GetLocalWifiIPAddress() => "";

    public static bool GetConnectedToWifi() => true;

    public static string? ConnectionInfo() => null;
}
