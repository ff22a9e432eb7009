using System.Globalization;
using System.Runtime.InteropServices;

namespace ZephParty.Engine.Platform;

/// <summary>What the app may ask about the device. Hosts fill it from their device profile; tests set what they
/// need.</summary>
public sealed class DeviceFacts
{
    /// <summary>Screen size in pixels (the window on desktop).</summary>
    public int ScreenWidth { get; set; } = 720;
    public int ScreenHeight { get; set; } = 1280;
    /// <summary>Dots per inch; 0 when unknown.</summary>
    public float Dpi { get; set; } = 320f;
    public string DeviceModel { get; set; } = "Desktop " + RuntimeInformation.OSArchitecture;
    public string DeviceName { get; set; } = Environment.MachineName;
    /// <summary>"Unknown", "Handheld", "Console" or "Desktop"; the desktop program stands in for a handheld.</summary>
    public string DeviceType { get; set; } = "Handheld";
    public string OperatingSystem { get; set; } = RuntimeInformation.OSDescription;
    /// <summary>System memory in megabytes.</summary>
    public int SystemMemorySize { get; set; } = (int)Math.Min(int.MaxValue, GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024));
    public CultureInfo UiCulture { get; set; } = CultureInfo.CurrentUICulture;
    /// <summary>Seconds before the screen dims; -1 never sleeps. The app sets it, the host honours it if it can.</summary>
    public int SleepTimeout { get; set; } = -2;
}
