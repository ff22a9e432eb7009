namespace ZephParty.Gui.Framework;

/// <summary>The operating system kind sent to the console.</summary>
public enum eDeviceOS
{
    UNKNOWN = 0,
    ANDROID = 1,
    IOS = 2,
    WINDOWS = 3,
    MAC = 4,
    LINUX = 5,
    WINPHONE = 6,
}
