using ZephParty.Engine.Platform;

namespace ZephParty.Engine.Gui;

/// <summary>The screen size the GUI is laid out for, in pixels: the device facts' screen, which the window host
/// keeps up to date; tests set it directly.</summary>
public static class GuiScreen
{
    public static int Width
    {
        get => PlatformServices.Device.ScreenWidth;
        set => PlatformServices.Device.ScreenWidth = value;
    }

    public static int Height
    {
        get => PlatformServices.Device.ScreenHeight;
        set => PlatformServices.Device.ScreenHeight = value;
    }

    /// <summary>Dots per inch; 0 when the platform does not report one.</summary>
    public static float Dpi => PlatformServices.Device.Dpi;

    public static float Aspect => Height == 0 ? 1f : (float)Width / Height;
}
