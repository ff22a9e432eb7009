namespace ZephParty.Telemetry;

/// <summary>Part of the schema; nothing in the app fills or sends it.</summary>
public class TesselEmptyCustomData : TesselCustomData
{
    public TesselEmptyCustomData() : base(DataType.None) { }
}
