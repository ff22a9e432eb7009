namespace ZephParty.Telemetry;

public class TesselEventClientSendCountFailedEvents : TesselCustomData
{
    public int failed_events_count;

    public TesselEventClientSendCountFailedEvents() : base(DataType.ClientFailedEventCount) { }
}
