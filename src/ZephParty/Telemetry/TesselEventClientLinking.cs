namespace ZephParty.Telemetry;

public class TesselEventClientLinking : TesselCustomData
{
    public string? question_id;
    public int num_correct;
    public int num_wrong;
    public int num_total;

    public TesselEventClientLinking() : base(DataType.ClientPartyGameActivityLinking) { }
}
