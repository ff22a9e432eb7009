namespace ZephParty.Telemetry;

public class TesselEventClientPartyGameComplete : TesselCustomData
{
    public float battery_percent_used;
    public int game_duration;

    public TesselEventClientPartyGameComplete() : base(DataType.ClientPartyGame) { }
}
