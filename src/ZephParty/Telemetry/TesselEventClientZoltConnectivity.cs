namespace ZephParty.Telemetry;

public class TesselEventClientZoltConnectivity : TesselCustomData
{
    public bool connection_success;
    public string? rejection_reason;
    public string? network_type;
    public bool wifi_direct;

    public TesselEventClientZoltConnectivity() : base(DataType.ClientZoltConnectivity) { }
}
