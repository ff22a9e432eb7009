/*
 * Records one connection attempt: its status, its address and where the player started it. Readers
 * see get-only properties, while status and address are changed through the writable interface;
 * the origin is fixed at construction, so it still tells where to return after a failure.
 */
namespace ZephParty.Link;

/// <summary>The console link's current connection attempt or connection.</summary>
public class DebugConsoleConnectionState : IWritableDebugConsoleConnectionState
{
    public enum eConnectionStatus
    {
        INVALID = -1,
        NOT_TRYING = 0,
        FAILED = 1,
        TRYING_TO_CONNECT = 2,
        CONNECTED = 3,
        DISCONNECTING = 4,
        REJECT_CONNECTION = 5,
    }

    public enum eStartedConnection
    {
        INVALID = -1,
        NONE = 0,
        AUTO_CONNECT = 1,
        MANUAL_IP_ENTRY = 2,
        CHOOSE_ZOLT = 3,
        DEBUG_SERVER_SETUP = 4,
    }

    protected eConnectionStatus status;
    protected string ip;
    protected readonly eStartedConnection connectionFrom;

    public DebugConsoleConnectionState(string zIp, eStartedConnection zConnectionFrom)
    {
        // A new record already counts as trying, so storing it in the connectivity state makes
        // IsSearchingOrTryingToConnect true at once.
        status = eConnectionStatus.TRYING_TO_CONNECT;
        ip = zIp ?? "";
        connectionFrom = zConnectionFrom;
    }

    public eConnectionStatus Status => status;
    public string Ip => ip;
    public eStartedConnection ConnectionFrom => connectionFrom;

    eConnectionStatus IWritableDebugConsoleConnectionState.Status { get => status; set => status = value; }

    string IWritableDebugConsoleConnectionState.Ip { get => ip; set => ip = value ?? ""; }
}
