namespace ZephParty.Shell.Devices;

/// <summary>The device-info service on an iPhone: not built, so there is no language code.</summary>
public static class DeviceInfoPluginIphone
{
    public static string? GetDeviceLanguageCode() => null;
}
