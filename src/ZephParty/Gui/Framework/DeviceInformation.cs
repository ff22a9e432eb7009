/*
 * Turns raw host facts into device type, size class, inches and low-resolution or low-memory
 * flags. Properties fill nullable caches on first read, and some build on others: the device type
 * reads the cached dpi and diagonal. The Classify methods, DiagonalInches and IsLowMemory work
 * only on their arguments, so they can be called with any values without touching the caches.
 */
using System.Numerics;
using ZephParty.Engine.Platform;

namespace ZephParty.Gui.Framework;

/// <summary>
/// Facts about the device: phone or tablet (which picks every screen's layout), operating system, size class,
/// screen measures and memory. Most are read once from the engine and kept for the run: the layout must not switch
/// under a running screen even if the window changes.
/// </summary>
public static class DeviceInformation
{
    public const float SMALLEST_TABLET_SIZE_INCHES = 6.0f;
    public const float MEDIUM_TABLET_SIZE_INCHES = 9.0f;
    public const int LOW_MEMORY_THRESHOLD = 600;
    public const int LOW_SCREEN_RES_THRESHOLD = 1024;
    /// <summary>
    /// Stand in when the host reports a dpi of zero, where dividing pixels by dpi would give no
    /// usable length.
    /// </summary>
    public const float SCREEN_WIDTH_INCHES_WHEN_ZERO_DPI = 4.0f;
    public const float SCREEN_DIAGONAL_INCHES_WHEN_ZERO_DPI = 3.0f;

    /// <summary>
    /// Null means not read yet; the first read of the matching property fills the field, and later
    /// reads return that value.
    /// </summary>
    private static eDeviceType? deviceTypeCache;
    private static float? cameraAspectCache;
    private static float? screenDpiCache;
    private static float? screenWidthInches;
    private static float? screenDiagonalInchesCache;
    private static int? screenPixelWidthCache;
    private static int? screenPixelHeightCache;
    private static int? systemMemorySizeCache;

    private static DeviceFacts Facts => PlatformServices.Device;

    /// <summary>
    /// Reading this also fixes the dpi and diagonal caches, since both are arguments.
    /// </summary>
    public static eDeviceType DeviceType => deviceTypeCache ??= ClassifyDeviceType(ScreenDpi, ScreenDiagonalInches);

    public static eDeviceOS GetDeviceOS()
    {
        if (OperatingSystem.IsAndroid()) return eDeviceOS.ANDROID;
        if (OperatingSystem.IsIOS()) return eDeviceOS.IOS;
        if (OperatingSystem.IsMacOS()) return eDeviceOS.MAC;
        if (OperatingSystem.IsWindows()) return eDeviceOS.WINDOWS;
        if (OperatingSystem.IsLinux()) return eDeviceOS.LINUX;
        return eDeviceOS.UNKNOWN;
    }

    /// <summary>
    /// Worked out on each call from the current dpi but the cached diagonal, so a resized window
    /// does not change the inches used.
    /// </summary>
    public static eDeviceSize GetDeviceSize() => ClassifyDeviceSize(GetDeviceOS(), Facts.Dpi, ScreenDiagonalInches);

    public static float ScreenDpi => screenDpiCache ??= Facts.Dpi;

    public static float ScreenDiagonalInches
        => screenDiagonalInchesCache ??= DiagonalInches(Facts.ScreenWidth, Facts.ScreenHeight, Facts.Dpi);

    public static float ScreenWidthInches
        => screenWidthInches ??= Facts.Dpi == 0f ? SCREEN_WIDTH_INCHES_WHEN_ZERO_DPI : Facts.ScreenWidth / Facts.Dpi;

    /// <summary>
    /// The cast comes first so the division keeps its fraction: 1920 by 1080 gives about 1.78, not
    /// 1. A zero height gives 1.
    /// </summary>
    public static float CameraAspect
        => cameraAspectCache ??= Facts.ScreenHeight == 0 ? 1f : (float)Facts.ScreenWidth / Facts.ScreenHeight;

    /// <summary>
    /// Judges the longer side, limit included: 1024 by 768 is low, 1136 by 640 is not. Both
    /// arguments are evaluated, so both pixel caches fill together.
    /// </summary>
    public static bool LowScreenSize
        => Math.Max(screenPixelWidthCache ??= Facts.ScreenWidth, screenPixelHeightCache ??= Facts.ScreenHeight) <= LOW_SCREEN_RES_THRESHOLD;

    public static bool LowMemoryDevice => IsLowMemory(systemMemorySizeCache ??= Facts.SystemMemorySize);

    /// <summary>The device's model text as the host reports it.</summary>
    public static string DeviceModel => Facts.DeviceModel;

    /// <summary>The device kind as the host reports it: "Unknown", "Handheld", "Console" or "Desktop".</summary>
    public static string DeviceKind => Facts.DeviceType;

    /// <summary>The operating system's own description.</summary>
    public static string OperatingSystemText => Facts.OperatingSystem;

    /// <summary>
    /// Pixel diagonal over dpi: 2048 by 1536 has a diagonal of 2560 pixels, which at 264 dpi is
    /// about 9.7 inches.
    /// </summary>
    public static float DiagonalInches(int zPixelWidth, int zPixelHeight, float zDpi)
        => zDpi == 0f ? SCREEN_DIAGONAL_INCHES_WHEN_ZERO_DPI : new Vector2(zPixelWidth, zPixelHeight).Length() / zDpi;

    /// <summary>
    /// The limit itself counts as a tablet: 6.0 inches gives TABLET, 5.9 gives MOBILE. A zero dpi
    /// gives MOBILE whatever diagonal is passed.
    /// </summary>
    public static eDeviceType ClassifyDeviceType(float zDpi, float zDiagonalInches)
        => zDpi == 0f || zDiagonalInches < SMALLEST_TABLET_SIZE_INCHES ? eDeviceType.MOBILE : eDeviceType.TABLET;

    public static eDeviceSize ClassifyDeviceSize(eDeviceOS zOS, float zDpi, float zDiagonalInches)
    {
        switch (zOS)
        {
            // Desktop systems are LARGE by system alone; dpi and diagonal are ignored.
            case eDeviceOS.WINDOWS:
            case eDeviceOS.MAC:
            case eDeviceOS.LINUX:
                return eDeviceSize.LARGE;
            case eDeviceOS.ANDROID:
            case eDeviceOS.IOS:
            // GetDeviceOS does not return WINPHONE, so this case is reached only when a caller
            // passes it directly.
            case eDeviceOS.WINPHONE:
                if (zDpi == 0f) return eDeviceSize.SMALL;
                if (zDiagonalInches < SMALLEST_TABLET_SIZE_INCHES) return eDeviceSize.SMALL;
                // Each limit belongs to the larger class: 6.0 inches is MEDIUM and 9.0 is LARGE.
                if (zDiagonalInches < MEDIUM_TABLET_SIZE_INCHES) return eDeviceSize.MEDIUM;
                return eDeviceSize.LARGE;
            default:
                return eDeviceSize.UNKNOWN;
        }
    }

    /// <summary>
    /// The limit is inclusive, so 600 counts as low and 601 does not.
    /// </summary>
    public static bool IsLowMemory(int zMegabytes) => zMegabytes <= LOW_MEMORY_THRESHOLD;

    /// <summary>Forgets every cached fact, as a new run does, for tests.</summary>
    internal static void ForgetForTests()
    {
        // Every cache field needs its reset here. Derived values such as the device type would
        // otherwise keep an answer based on facts already forgotten.
        deviceTypeCache = null;
        cameraAspectCache = null;
        screenDpiCache = null;
        screenWidthInches = null;
        screenDiagonalInchesCache = null;
        screenPixelWidthCache = null;
        screenPixelHeightCache = null;
        systemMemorySizeCache = null;
    }
}
