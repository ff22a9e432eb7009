namespace ZephParty.Shell.Devices;

/// <summary>The device permissions service. Only what the saved permissions state asks of it so far.</summary>
public static class DevicePermissionsPlugin
{
    /// <summary>Whether the platform has runtime permissions that must be asked for. The desktop simulates them.</summary>
    public static bool GetAppVersionCompatibleWithPermissions() => true;
}
