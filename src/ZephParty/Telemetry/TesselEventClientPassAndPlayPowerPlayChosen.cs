namespace ZephParty.Telemetry;

/// <summary>Part of the schema; nothing in the app fills or sends it.</summary>
public class TesselEventClientPassAndPlayPowerPlayChosen : TesselCustomData
{
    public string? powerplay_chosen;
    public string? powerplay_1;
    public string? powerplay_2;
    public string? powerplay_3;
    public string? powerplay_4;

    public TesselEventClientPassAndPlayPowerPlayChosen() : base(DataType.ClientPassPlayGameActivityPowerPlays) { }
}
