namespace ZephParty.Telemetry;

/// <summary>Part of the schema; nothing in the app fills or sends it.</summary>
public class TesselEventClientBatteryUsageInGame : TesselCustomData
{
    public string? battery_used;

    public TesselEventClientBatteryUsageInGame() : base(DataType.ClientBatteryUsedInGame) { }
}
