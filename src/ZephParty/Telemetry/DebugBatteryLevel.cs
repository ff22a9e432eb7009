using System.Collections.Concurrent;
using System.Globalization;
using ZephParty.Core.Infrastructure;
using ZephParty.Debug.Overlays;
using ZephParty.Engine.Platform;

namespace ZephParty.Telemetry;

/// <summary>
/// The battery's level and charge state, read straight from the operating system's power-supply files on every
/// call. The folder is a setting (ZEPHPARTY_POWER_SUPPLY_DIR or <see cref="PowerSupplyFolder"/>) because a
/// desktop names its battery differently from a phone. A missing file gives 0 and UNDEFINED, silently; one that is
/// not a plain file (a pipe, a device) or larger than such a file can be is never opened for reading and gives the
/// same, with one log line until it reads again.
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

    /// <summary>Sysfs reports every file as 4096 bytes long; a battery's files hold a word or a number.</summary>
    public static readonly FileKind POWER_SUPPLY_FILE = FileKind.Packaged("power supply", 4 * FileKind.KB);

    private const int MAX_TEXT = 256;

    // The last refusal said, per file, so a file read on every call is reported once until it reads again.
    private static readonly ConcurrentDictionary<string, string> reported = new(StringComparer.Ordinal);

    private static string ReadOrEmpty(string zName)
    {
        string path;
        try
        {
            path = Path.GetFullPath(Path.Combine(PowerSupplyFolder, zName));
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return "";
        }
        var read = BoundedFileReader.ReadQuietly(path, POWER_SUPPLY_FILE);
        if (read.Outcome is eFileReadOutcome.READ or eFileReadOutcome.MISSING)
        {
            reported.TryRemove(path, out _);
            if (!read.IsRead) return "";
            var text = read.Text;
            return text.Length > MAX_TEXT ? text[..MAX_TEXT] : text;
        }
        if (!reported.TryGetValue(path, out var said) || said != read.Reason)
        {
            reported[path] = read.Reason;
            EngineLog.LogWarning($"The battery file {path} is not read ({read.Reason}); the battery reads as unknown");
        }
        return "";
    }
}
