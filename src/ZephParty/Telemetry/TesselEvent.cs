namespace ZephParty.Telemetry;

/// <summary>One telemetry event: a header, a data part and the app's custom data.</summary>
public class TesselEvent
{
    public TesselEventHeader header = new();
    public TesselEventData? data;
    public TesselCustomData? custom_data;
}
