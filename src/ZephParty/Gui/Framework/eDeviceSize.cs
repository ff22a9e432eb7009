namespace ZephParty.Gui.Framework;

/// <summary>The size class sent to the console.</summary>
public enum eDeviceSize
{
    UNKNOWN = 0,
    SMALL = 1,
    MEDIUM = 2,
    LARGE = 3,
}
