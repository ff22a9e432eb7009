namespace ZephParty.Telemetry;

/// <summary>Part of the schema; nothing in the app fills or sends it.</summary>
public class TesselEventClientPartyGame : TesselCustomData
{
    public string? zolt_id;

    public TesselEventClientPartyGame() : base(DataType.ClientPartyGame) { }
}
