namespace ZephParty.Telemetry;

public class TesselEventClientSharePassPlayResult : TesselCustomData
{
    public TesselEventClientSharePassPlayResult() : base(DataType.ClientPassPlayGameResultShare) { }
}
