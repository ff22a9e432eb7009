using System.Collections.ObjectModel;
using ZephParty.Engine.Platform;
using ZephParty.Link.Transport;

namespace ZephParty.Link;

/// <summary>
/// The console link's part of the application state: where the console is, what the link is doing, the consoles
/// seen on the network and the active game server. Only the console connectivity controller writes it.
/// </summary>
public class DebugConsoleConnectivityState : IWritableDebugConsoleConnectivityState
{
    public enum GameServer
    {
        ZOLT_SERVER = 0,
        STANDALONE_SERVER = 2,
    }

    public enum eServerObservanceState
    {
        INVALID = -1,
        SEARCHING = 0,
        NOT_SEARCHING = 1,
        ATTEMPTING_WIFI_DIRECT_CONNECTION = 2,
        AWAITING_RESULTS_OF_WIFI_DIRECT = 3,
        CONNECTING = 4,
    }

    public const string DEBUG_PARTY_SERVER_IP_PPKEY = "DEBUG_PARTY_SERVER_IP";

    /// <summary>Carried to the connector's connect call; the UDP join does not use it.</summary>
    public static string DefaultConnectionPassword { get; set; } = "qorlnk";

    /// <summary>Read and written directly: which game server the link talks to.</summary>
    public GameServer activeServer = GameServer.ZOLT_SERVER;

    protected string ip;
    protected int port = 25104;
    protected string password;
    protected string errorEvent = "";
    protected string errorString = "";
    protected DebugConsoleConnectionState? connectionState;
    protected int tcpPort = 9052;
    protected List<AvailableConsole> availableConsoles = new();
    protected readonly List<AvailableConsole> appAvailableConsoles = new();
    protected bool ipIsValid;
    protected string? serverId;
    protected eServerObservanceState serverObservanceState = eServerObservanceState.NOT_SEARCHING;

    private readonly ReadOnlyCollection<AvailableConsole> appAvailableConsolesView;
    private List<AvailableConsole>? availableConsolesViewOf;
    private ReadOnlyCollection<AvailableConsole>? availableConsolesView;

    public DebugConsoleConnectivityState()
    {
        var prefs = PlatformServices.Preferences;
        ip = prefs != null && prefs.HasKey(DEBUG_PARTY_SERVER_IP_PPKEY) ? prefs.GetString(DEBUG_PARTY_SERVER_IP_PPKEY) : "";
        password = DefaultConnectionPassword;
        ipIsValid = IPUtil.IsIPAddressValid(ip);
        appAvailableConsolesView = appAvailableConsoles.AsReadOnly();
    }

    public string Ip => ip;
    public int Port => port;
    public string Password => password;
    public int TCPPort => tcpPort;
    public bool IpIsValid => ipIsValid;
    public string? ServerId => serverId;
    public string ErrorEvent => errorEvent;
    public string ErrorString => errorString;

    /// <summary>The current connection record; none while nothing is being tried.</summary>
    public DebugConsoleConnectionState? ConnectionState => connectionState;

    public eServerObservanceState ServerObservanceState => serverObservanceState;

    /// <summary>The list of the last update: a view taken now keeps showing it after the next update.</summary>
    public IReadOnlyList<AvailableConsole> AvailableConsoles
    {
        get
        {
            // One view per list, as the search reads it every frame.
            if (!ReferenceEquals(availableConsolesViewOf, availableConsoles))
            {
                availableConsolesViewOf = availableConsoles;
                availableConsolesView = availableConsoles.AsReadOnly();
            }
            return availableConsolesView!;
        }
    }

    /// <summary>One list for the state's life: a view taken now follows later updates.</summary>
    public IReadOnlyList<AvailableConsole> RunningAppConsoles => appAvailableConsolesView;

    public bool HasConnection() => connectionState != null;

    public bool IsConnected() => connectionState?.Status == DebugConsoleConnectionState.eConnectionStatus.CONNECTED;

    /// <summary>With a record its status alone decides; without one the search's own state does.</summary>
    public virtual bool IsSearchingOrTryingToConnect()
    {
        if (connectionState != null)
        {
            return connectionState.Status == DebugConsoleConnectionState.eConnectionStatus.TRYING_TO_CONNECT;
        }
        return serverObservanceState == eServerObservanceState.SEARCHING
            || serverObservanceState == eServerObservanceState.ATTEMPTING_WIFI_DIRECT_CONNECTION;
    }

    string IWritableDebugConsoleConnectivityState.Ip
    {
        get => ip;
        set
        {
            ip = value ?? "";
            // The last console address survives a restart.
            var prefs = PlatformServices.Preferences;
            if (prefs != null)
            {
                prefs.SetString(DEBUG_PARTY_SERVER_IP_PPKEY, ip);
                prefs.Save();
            }
        }
    }

    int IWritableDebugConsoleConnectivityState.Port { get => port; set => port = value; }
    string IWritableDebugConsoleConnectivityState.Password { get => password; set => password = value ?? ""; }
    int IWritableDebugConsoleConnectivityState.TCPPort { get => tcpPort; set => tcpPort = value; }
    string? IWritableDebugConsoleConnectivityState.ServerId { get => serverId; set => serverId = value; }

    List<AvailableConsole> IWritableDebugConsoleConnectivityState.AvailableConsoles => availableConsoles;

    void IWritableDebugConsoleConnectivityState.SetAvailableConsoles(IEnumerable<AvailableConsole> zConsoles)
    {
        availableConsoles = new List<AvailableConsole>(zConsoles);
        appAvailableConsoles.Clear();
        foreach (var console in availableConsoles)
        {
            if (ConsoleConnectivityDataSingleton.IsRunningApp(console.RunningApp))
            {
                appAvailableConsoles.Add(console);
            }
        }
    }

    bool IWritableDebugConsoleConnectivityState.IpIsValid { get => ipIsValid; set => ipIsValid = value; }
    string IWritableDebugConsoleConnectivityState.ErrorEvent { get => errorEvent; set => errorEvent = value ?? ""; }
    string IWritableDebugConsoleConnectivityState.ErrorString { get => errorString; set => errorString = value ?? ""; }

    DebugConsoleConnectionState? IWritableDebugConsoleConnectivityState.ConnectionState
    {
        get => connectionState;
        set => connectionState = value;
    }

    eServerObservanceState IWritableDebugConsoleConnectivityState.ServerObservanceState
    {
        get => serverObservanceState;
        set => serverObservanceState = value;
    }
}
