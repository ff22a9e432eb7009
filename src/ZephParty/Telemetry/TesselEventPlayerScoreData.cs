namespace ZephParty.Telemetry;

/// <summary>Part of the schema; nothing in the app fills or sends it.</summary>
public class TesselEventPlayerScoreData : TesselEventData
{
    public string event_type = "PlayerScore";
    public string? player_id = null;
    public int score = 0;
}
