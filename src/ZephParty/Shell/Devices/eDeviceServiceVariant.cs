namespace ZephParty.Shell.Devices;

/// <summary>Which variant of every device service the facades forward to.</summary>
public enum eDeviceServiceVariant
{
    DESKTOP = 0,
    ANDROID = 1,
    IPHONE = 2,
}
