using System.Globalization;

namespace ZephParty.Shell.Devices;

/// <summary>The device-info simulation of an editor run: the installed user-interface culture.</summary>
public static class DeviceInfoPluginDummy
{
    public static string? GetDeviceLanguageCode() => CultureInfo.InstalledUICulture.Name;
}
