using ZephParty.Core.Hub;

namespace ZephParty.Link;

/// <summary>An action of the console link: connect, continue, start the game, search, cancel, or the in-app server.</summary>
public sealed class ConsoleConnectivityActionRequest : ConsoleConnectivityRequest
{
    public enum eType
    {
        CONNECT = 0,
        CONTINUE = 1,
        START_GAME = 2,
        START_CONNECTION = 3,
        CANCEL_CONNECTION = 4,
        CONNECT_DEBUG_SERVER = 5,
    }

    public ConsoleConnectivityActionRequest(eType zType, DebugConsoleConnectionState.eStartedConnection zStartedConnectFrom)
    {
        Type = zType;
        StartedConnectFrom = zStartedConnectFrom;
    }

    public eType Type { get; }
    public DebugConsoleConnectionState.eStartedConnection StartedConnectFrom { get; }

    /// <summary>The same as <see cref="StartedConnectFrom"/>.</summary>
    public DebugConsoleConnectionState.eStartedConnection Connection => StartedConnectFrom;

    public override void PerformProcessorHandshake(ConsoleConnectivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
