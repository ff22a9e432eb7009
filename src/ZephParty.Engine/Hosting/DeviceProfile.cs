using ZephParty.Engine.Platform;

namespace ZephParty.Engine.Hosting;

/// <summary>The shape of device the desktop window stands in for: its native pixel size and density. A window
/// smaller than the native size reports a density scaled by the same factor, so sizes in inches stay true.</summary>
public sealed class DeviceProfile
{
    public static readonly DeviceProfile Phone = new("phone", 720, 1280, 320f);
    public static readonly DeviceProfile Tablet = new("tablet", 1536, 2048, 264f);

    public DeviceProfile(string zName, int zWidth, int zHeight, float zDpi)
    {
        Name = zName;
        Width = zWidth;
        Height = zHeight;
        Dpi = zDpi;
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    public float Dpi { get; }

    /// <summary>The profile of a name given on the command line ("phone", "tablet"), or none.</summary>
    public static DeviceProfile? FromName(string zName) => zName.ToLowerInvariant() switch
    {
        "phone" or "mobile" => Phone,
        "tablet" => Tablet,
        _ => null,
    };

    /// <summary>The largest scale at most 1 at which the window fits in the given screen area.</summary>
    public float FitScale(int zScreenWidth, int zScreenHeight)
    {
        if (zScreenWidth <= 0 || zScreenHeight <= 0) return 1f;
        return MathF.Min(1f, MathF.Min((float)zScreenWidth / Width, (float)zScreenHeight / Height));
    }

    /// <summary>The window's size in pixels at a scale (at least one pixel each way).</summary>
    public (int Width, int Height) ScaledSize(float zScale)
        => (Math.Max(1, (int)MathF.Round(Width * zScale)), Math.Max(1, (int)MathF.Round(Height * zScale)));

    /// <summary>Reports this device's screen, shown at a scale, to the app.</summary>
    public void ApplyTo(DeviceFacts zDevice, float zScale = 1f)
    {
        (zDevice.ScreenWidth, zDevice.ScreenHeight) = ScaledSize(zScale);
        zDevice.Dpi = Dpi * zScale;
    }
}
