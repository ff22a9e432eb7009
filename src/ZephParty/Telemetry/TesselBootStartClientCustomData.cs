namespace ZephParty.Telemetry;

/// <summary>Part of the schema; nothing in the app fills or sends it.</summary>
public class TesselBootStartClientCustomData : TesselCustomData
{
    public string? device_model;
    public string? device_type;
    public string? operating_system;

    public TesselBootStartClientCustomData() : base(DataType.BootStartClient) { }
}
