namespace ZephParty.Telemetry;

/// <summary>Part of the schema; nothing in the app fills or sends it.</summary>
public class TesselEventCartResultData : TesselEventData
{
    public string event_type = "CartResult";
}
