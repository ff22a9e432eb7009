namespace ZephParty.Telemetry;

/// <summary>Part of the schema; nothing in the app fills or sends it.</summary>
public class TesselEventAchievementData : TesselEventData
{
    public string event_type = "Achievement";
    public string? achievement_id = null;
}
