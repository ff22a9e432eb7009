using System.Globalization;
using ZephParty.Core.Infrastructure;
using ZephParty.Debug.Overlays;

namespace ZephParty.Telemetry;

/// <summary>
/// The battery's level and charge state, read straight from the operating system's power-supply files on every
/// call. The folder is a setting (ZEPHPARTY_POWER_SUPPLY_DIR or <see cref="PowerSupplyFolder"/>) because a
/// desktop names its battery differently from a phone; an unreadable file gives 0 and UNDEFINED, silently.
/// </summary>
public class DebugBatteryLevel : SingletonBehaviour<DebugBatteryLevel>
{
    public const string DEFAULT_POWER_SUPPLY_FOLDER = "/sys/class/power_supply/battery";

    private static string? folder;

    public static string PowerSupplyFolder
    {
        get => folder ??= Environment.GetEnvironmentVariable("ZEPHPARTY_POWER_SUPPLY_DIR") is { Length: > 0 } env ? env : DEFAULT_POWER_SUPPLY_FOLDER;
        set => folder = value;
    }

    public static float GetBatteryLevel()
    {
        var text = ReadOrEmpty("capacity");
        return int.TryParse(text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var level) ? level : 0f;
    }

    public static eBatteryChargeState GetBatteryChargeState()
    {
        var text = ReadOrEmpty("status");
        if (text.Contains("Charging", StringComparison.Ordinal))
            return text.Contains("Not charging", StringComparison.Ordinal) || text.Contains("Discharging", StringComparison.Ordinal)
                ? eBatteryChargeState.DISCHARGING : eBatteryChargeState.CHARGING;
        if (text.Contains("Discharging", StringComparison.Ordinal) || text.Contains("Not charging", StringComparison.Ordinal))
            return eBatteryChargeState.DISCHARGING;
        if (text.Contains("Full", StringComparison.Ordinal)) return eBatteryChargeState.FULL;
        return eBatteryChargeState.UNDEFINED;
    }

    private static string ReadOrEmpty(string zName)
    {
        try
        {
            // Sysfs reports every file as 4096 bytes long, so read a bounded prefix instead of trusting the size.
            using var reader = new StreamReader(Path.Combine(PowerSupplyFolder, zName));
            var buffer = new char[256];
            int count = reader.ReadBlock(buffer, 0, buffer.Length);
            return new string(buffer, 0, count);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return "";
        }
    }
}
