using ZephParty.Debug.Overlays;
using ZephParty.Telemetry;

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
}
