namespace ZephParty.Telemetry;

public class TesselEventClientPermissionRequestResult : TesselCustomData
{
    public string? permission;
    public string? result;

    public TesselEventClientPermissionRequestResult() : base(DataType.ClientPermissionRequestResult) { }
}
