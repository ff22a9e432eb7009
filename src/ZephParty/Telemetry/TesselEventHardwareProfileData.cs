namespace ZephParty.Telemetry;

/// <summary>Part of the schema; nothing in the app fills or sends it.</summary>
public class TesselEventHardwareProfileData : TesselEventData
{
    public string event_type = "HardwareProfile";
}
