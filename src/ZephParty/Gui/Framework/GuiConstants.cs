using ZephParty.Engine.Mathx;
using ZephParty.Engine.Platform;

namespace ZephParty.Gui.Framework;

/// <summary>The GUI's screen-size rules: a virtual width of 2048 units, wider in proportion on screens wider
/// than the wide-screen aspect.</summary>
public static class GuiConstants
{
    public static readonly int WIDESCREEN_WIDTH = 2048;
    public static readonly float WIDESCREEN_ASPECT = 1.7795557f;

    /// <summary>The current screen size in pixels: the device facts the host keeps up to date.</summary>
    public static Func<(int width, int height)> ScreenSizeSource { get; set; }
        = static () => (PlatformServices.Device.ScreenWidth, PlatformServices.Device.ScreenHeight);

    public static float ScreenAspect => AspectOf(ScreenSizeSource());

    public static bool SuperWide => IsSuperWide(ScreenAspect);

    public static int SCREEN_WIDTH_IN_GUI_UNITS => ScreenWidthInGuiUnits(ScreenAspect);

    public static int GuiScreenHeight => GuiScreenHeightFor(ScreenAspect);

    public static bool IsSuperWide(float zAspect) => WIDESCREEN_ASPECT < zAspect;

    public static int ScreenWidthInGuiUnits(float zAspect)
        => IsSuperWide(zAspect) ? EngineMath.RoundToInt(zAspect / WIDESCREEN_ASPECT * WIDESCREEN_WIDTH) : WIDESCREEN_WIDTH;

    public static int GuiScreenHeightFor(float zAspect) => (int)MathF.Floor(ScreenWidthInGuiUnits(zAspect) / zAspect);

    public static float AspectOf((int width, int height) zSize) => zSize.height == 0 ? 0f : zSize.width / (float)zSize.height;

    /// <summary>Where the screen's aspect lies between two aspects: 0 at A, 1 at B, clamped.</summary>
    public static float GetPropBetweenAspects(float zAspectA, float zAspectB)
        => EngineMath.InverseLerp(zAspectA, zAspectB, ScreenAspect);

    public static float GetScreenHeightBasedOnLandscape(float zScreenWidth, float zScreenHeight)
        => zScreenWidth < zScreenHeight ? zScreenWidth / zScreenHeight * zScreenWidth : zScreenHeight;
}
