namespace ZephParty.Telemetry;

/// <summary>Part of the schema; nothing in the app fills or sends it.</summary>
public class TesselEventExceptionData : TesselEventData
{
    public string event_type = "Exception";
    public string? exception_text = null;
}
