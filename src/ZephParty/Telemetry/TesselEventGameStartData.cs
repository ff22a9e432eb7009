namespace ZephParty.Telemetry;

/// <summary>Part of the schema; nothing in the app fills or sends it.</summary>
public class TesselEventGameStartData : TesselEventData
{
    public string event_type = "GameStart";
    public string game_mode = "party";
    public int player_count = 0;

    public override void Reset() => TesselSchemaDefaults.Restore(this);
}
