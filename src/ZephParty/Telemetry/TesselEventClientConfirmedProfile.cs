namespace ZephParty.Telemetry;

public class TesselEventClientConfirmedProfile : TesselCustomData
{
    public string? avatar_chosen;

    public TesselEventClientConfirmedProfile() : base(DataType.ClientConfirmedProfile) { }
}
