namespace ZephParty.Telemetry;

/// <summary>Part of the schema; nothing in the app fills or sends it.</summary>
public class TesselEventMenuScreenData : TesselEventData
{
    public string event_type = "MenuScreen";
    public string menu_name = "";
    public float time_on_screen = 0f;

    public override void Reset() => TesselSchemaDefaults.Restore(this);
}
