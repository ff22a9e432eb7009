namespace ZephParty.Telemetry;

/// <summary>Part of the schema; nothing in the app fills or sends it.</summary>
public class TesselEventFriendProfileData : TesselEventData
{
    public string event_type = "FriendProfile";
}
