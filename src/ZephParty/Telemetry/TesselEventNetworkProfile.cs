namespace ZephParty.Telemetry;

/// <summary>Part of the schema; nothing in the app fills or sends it.</summary>
public class TesselEventNetworkProfile : TesselEventData
{
    public string event_type = "NetworkProfile";
}
