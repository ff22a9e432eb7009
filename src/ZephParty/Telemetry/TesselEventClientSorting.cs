namespace ZephParty.Telemetry;

public class TesselEventClientSorting : TesselCustomData
{
    public string? question_id;
    public int num_correct;
    public int num_wrong;
    public int num_total;

    public TesselEventClientSorting() : base(DataType.ClientPartyGameActivitySorting) { }
}
