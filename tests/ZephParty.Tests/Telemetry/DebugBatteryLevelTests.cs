/*
 * Checks how the battery level and charge state are read from the "capacity" and "status" files of
 * a power supply folder. Each test gets its own temporary folder through the static
 * PowerSupplyFolder, which Dispose sets back to the default. A null text in the theories means the
 * file is not written at all.
 */
using ZephParty.Debug.Overlays;
using ZephParty.Engine.Platform;
using ZephParty.Telemetry;
using ZephParty.Tests.Core.State;

namespace ZephParty.Tests.Telemetry;

public sealed class DebugBatteryLevelTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "zeph-battery-" + Guid.NewGuid().ToString("N"));

    public DebugBatteryLevelTests()
    {
        Directory.CreateDirectory(dir);
        DebugBatteryLevel.PowerSupplyFolder = dir;
    }

    public void Dispose()
    {
        DebugBatteryLevel.PowerSupplyFolder = DebugBatteryLevel.DEFAULT_POWER_SUPPLY_FOLDER;
        Directory.Delete(dir, true);
    }

    /// <summary>
    /// A trailing newline is accepted, while text that is no number and a missing file both give 0.
    /// </summary>
    [Theory]
    [InlineData("57\n", 57f)]
    [InlineData("100", 100f)]
    [InlineData("fifty", 0f)]
    [InlineData(null, 0f)]
    public void TheLevelIsTheCapacityFilesWholeNumber(string? zText, float zLevel)
    {
        if (zText != null) File.WriteAllText(Path.Combine(dir, "capacity"), zText);
        Assert.Equal(zLevel, DebugBatteryLevel.GetBatteryLevel());
    }

    /// <summary>
    /// "Not charging" and "Discharging" both contain the word charging, so a plain search for it
    /// would misread them; both must come out as DISCHARGING.
    /// </summary>
    [Theory]
    [InlineData("Charging\n", eBatteryChargeState.CHARGING)]
    [InlineData("Not charging\n", eBatteryChargeState.DISCHARGING)]
    [InlineData("Discharging", eBatteryChargeState.DISCHARGING)]
    [InlineData("Full\n", eBatteryChargeState.FULL)]
    [InlineData("Unknown", eBatteryChargeState.UNDEFINED)]
    [InlineData(null, eBatteryChargeState.UNDEFINED)]
    public void TheChargeStateComesFromTheStatusFile(string? zText, eBatteryChargeState zState)
    {
        if (zText != null) File.WriteAllText(Path.Combine(dir, "status"), zText);
        Assert.Equal(zState, DebugBatteryLevel.GetBatteryChargeState());
    }

    [Theory]
    [InlineData("fifo")]
    [InlineData("device")]
    [InlineData("huge")]
    public void ABatteryFileThatIsNoPlainFileReadsAsUnknownAtOnceWithOneLogLine(string zKind)
    {
        string capacity = Path.Combine(dir, "capacity");
        // Opening a fifo that has no writer blocks on Unix, which is why the reads below go
        // through WithinSeconds instead of being called directly.
        SpecialFiles.Plant(capacity, zKind);
        var lines = new List<string>();
        // Ordinary log messages are skipped, and the list is locked because a message can come
        // from another thread.
        Action<string, string, LogType> listener = (zM, _, zT) => { if (zT != LogType.Log) lock (lines) lines.Add(zM); };
        EngineLog.MessageReceived += listener;
        try
        {
            for (int i = 0; i < 3; i++)
            {
                Assert.Equal(0f, SpecialFiles.WithinSeconds(DebugBatteryLevel.GetBatteryLevel));
            }
            // Three reads must leave one line between them, so the problem is not reported again
            // on each poll. Matching on the full path ignores unrelated messages.
            lock (lines) Assert.Single(lines, zL => zL.Contains(Path.GetFullPath(capacity)));

            // Once a plain file takes the path, its level is read again: the earlier refusal must
            // not stick.
            File.Delete(capacity);
            File.WriteAllText(capacity, "57\n");
            Assert.Equal(57f, DebugBatteryLevel.GetBatteryLevel());
        }
        finally
        {
            EngineLog.MessageReceived -= listener;
        }
    }
}
