namespace ZephParty.Shell.Devices;

/// <summary>
/// The variant of the device services for the platform this program runs on. It is fixed when the program starts;
/// this program runs on a desktop, so the desktop variants answer unless a host or a test says otherwise.
/// </summary>
public static class DeviceServiceVariants
{
    public static eDeviceServiceVariant Current { get; set; } = eDeviceServiceVariant.DESKTOP;
}
