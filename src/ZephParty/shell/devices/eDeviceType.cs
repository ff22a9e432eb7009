namespace ZephParty.Shell.Devices;

/// <summary>Phone or tablet; picks the layout of every screen.</summary>
public enum eDeviceType
{
    NONE = 0,
    MOBILE = 1,
    TABLET = 2,
}
