/*
 * Carries a boot-start event whose public fields take their values from ProjectTelemetryConfig
 * when an instance is constructed.
 */
namespace ZephParty.Telemetry;

/// <summary>Part of the schema; nothing in the app fills or sends it.</summary>
public class TesselEventBootStartData : TesselEventData
{
    public string event_type = "BootStart";
    /// <summary>
    /// Read from a property at construction, so a later settings change does not by itself reach an
    /// existing instance.
    /// </summary>
    public string title_id = ProjectTelemetryConfig.titleIDMaster;
    public string issuer_id = ProjectTelemetryConfig.ISSUER_ID_MASTER;
    public string communication_id = ProjectTelemetryConfig.COMMUNICATION_ID_MASTER;
    public string disc_id = ProjectTelemetryConfig.DISC_ID;
    public string build_version = ProjectTelemetryConfig.BUILD_VERSION;
    public string title_name = ProjectTelemetryConfig.TITLE_NAME;

    public override void Reset() => TesselSchemaDefaults.Restore(this);
}
