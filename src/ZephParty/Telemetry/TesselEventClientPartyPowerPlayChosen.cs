namespace ZephParty.Telemetry;

public class TesselEventClientPartyPowerPlayChosen : TesselCustomData
{
    public string? powerplay_chosen;
    public string? powerplay_1;
    public string? powerplay_2;
    public string? powerplay_3;
    public float time_taken;
    public bool finale;

    public TesselEventClientPartyPowerPlayChosen() : base(DataType.ClientPartyGameActivityPowerPlays) { }
}
