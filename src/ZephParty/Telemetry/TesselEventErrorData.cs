namespace ZephParty.Telemetry;

/// <summary>Part of the schema; nothing in the app fills or sends it.</summary>
public class TesselEventErrorData : TesselEventData
{
    public string event_type = "Error";
    public int error_code = 0;
    public string? error_text = null;
}
