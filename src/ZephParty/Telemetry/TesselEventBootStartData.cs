namespace ZephParty.Telemetry;

/// <summary>Part of the schema; nothing in the app fills or sends it.</summary>
public class TesselEventBootStartData : TesselEventData
{
    public string event_type = "BootStart";
    public string title_id = ProjectTelemetryConfig.titleIDMaster;
    public string issuer_id = ProjectTelemetryConfig.issuerIDMaster;
    public string communication_id = ProjectTelemetryConfig.communicationIDMaster;
    public string disc_id = ProjectTelemetryConfig.discID;
    public string build_version = ProjectTelemetryConfig.buildVersion;
    public string title_name = ProjectTelemetryConfig.titleName;

    public override void Reset() => TesselSchemaDefaults.Restore(this);
}
