using ZephParty.Core.Infrastructure;

namespace ZephParty.Telemetry;

/// <summary>Base of the app's own values of an event; the common keys follow each class's own keys.</summary>
public class TesselCustomData : IPoolItem
{
    public enum DataType
    {
        None = 0, BootStartClient = 1, GameStartServer = 2, AnswerReceived = 3, ClientDeviceInfo = 4, ContentReceived = 5,
        GameDelay = 6, PlayerDisconnected = 7, Psychometrics = 8, Scores = 9, ClientClose = 100, ClientStart = 101,
        ClientUGC = 200, ClientPassAndPlay = 201, ClientPartyGame = 300, ClientPartyGameActivityTrivia = 301,
        ClientPartyGameActivityLinking = 302, ClientPartyGameActivitySorting = 303, ClientPartyGameActivityPowerPlays = 304,
        ClientPartyGameActivityCategoryChoice = 305, ClientPassPlayGameActivityPowerPlays = 306,
        ClientPassPlayGameResultShare = 307, ClientZoltConnectivity = 500, ClientZoltDiscovery = 501,
        ClientZoltConnected = 502, ClientZoltConnectionFailed = 503, ClientReconnectedToGame = 504,
        ClientPermissionRequestResult = 600, ClientPhotoTaken = 700, ClientBatteryUsedInGame = 800,
        ClientChatMessage = 1000, ClientConfirmedProfile = 1100, ClientFailedEventCount = 2000,
        ClientAutomatedTestResult = 3000,
    }

    public const string INVALID_ID = "invalid_id";

    public DataType custom_data_type;
    public string device_uuid = INVALID_ID;
    public string client_session_id = INVALID_ID;
    public string zolt_session_id = INVALID_ID;
    public string zolt_game_id = INVALID_ID;
    public string client_app_version = "";
    public int client_slot_id = -1;

    protected TesselCustomData(DataType zType) => custom_data_type = zType;

    public virtual IReadOnlyList<KeyValuePair<string, object?>> Serialize() => TesselEventSerialize.Serialize(this);

    public virtual void Reset() => TesselSchemaDefaults.Restore(this);
}
