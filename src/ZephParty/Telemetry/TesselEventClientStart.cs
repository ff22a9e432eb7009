namespace ZephParty.Telemetry;

public class TesselEventClientStart : TesselCustomData
{
    public string? network_type;
    public string? device_type;
    public string? device_model;
    public string? device_size;
    public string? device_os;

    public TesselEventClientStart() : base(DataType.ClientStart) { }
}
