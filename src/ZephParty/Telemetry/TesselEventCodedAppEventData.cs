namespace ZephParty.Telemetry;

/// <summary>The one data part the app sends: its event type names the class of the event's custom data.</summary>
public class TesselEventCodedAppEventData : TesselEventData
{
    public string? event_type;

    public void SetEventType(Type zCustomDataClass) => event_type = "QOR_CLIENT_" + zCustomDataClass.Name;

    public override void Reset() => event_type = null;
}
