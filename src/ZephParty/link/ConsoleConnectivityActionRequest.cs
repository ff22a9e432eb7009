using ZephParty.Core.Hub;

namespace ZephParty.Link;

/// <summary>Seam: an action of the console link (connect and others), carried out by the console link feature.</summary>
public sealed class ConsoleConnectivityActionRequest : ConsoleConnectivityRequest
{
    public enum eType
    {
        NONE = 0,
        CONNECT = 1,
        START_GAME = 2,
        START_CONNECTION = 3,
    }

    public ConsoleConnectivityActionRequest(eType zType, DebugConsoleConnectionState.eStartedConnection zConnection)
    {
        Type = zType;
        Connection = zConnection;
    }

    public eType Type { get; }
    public DebugConsoleConnectionState.eStartedConnection Connection { get; }

    public override void PerformProcessorHandshake(ConsoleConnectivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
