using ZephParty.Core.Hub;
using ZephParty.Core.State;
using ZephParty.Debug;
using ZephParty.Link;

namespace ZephParty.Harness.Setup;

/// <summary>Turns the in-app game's start and save events into requests.</summary>
public class DebugServerInputHandler : InputHandler
{
    /// <summary>While an in-app game is configured and not yet cleaned up, a further in-app configuration is dropped.</summary>
    public void HandleEvent(DebugConsoleConnectivityConfigEventArgs zE)
    {
        if (zE.ServerType == DebugConsoleConnectivityConfigEventArgs.eActiveServerType.STANDALONE)
        {
            var connectivity = StateManager.Instance?.ConsoleConnectivityState;
            if (connectivity != null)
            {
                // The last in-app game's link only waits out a flush its in-process server never needs; ended now,
                // a game started straight after the last one is not dropped.
                if (connectivity.ConnectionState is { Status: DebugConsoleConnectionState.eConnectionStatus.DISCONNECTING,
                        ConnectionFrom: DebugConsoleConnectionState.eStartedConnection.DEBUG_SERVER_SETUP })
                {
                    SystemInterface.ProcessRequest(new ConsoleConnectivityDisconnectRequest(false));
                }
                if (connectivity.activeServer == DebugConsoleConnectivityState.GameServer.STANDALONE_SERVER) return;
                connectivity.activeServer = DebugConsoleConnectivityState.GameServer.STANDALONE_SERVER;
            }
        }
        SystemInterface.ProcessRequest(new ConsoleConnectivityDebugConfigRequest(zE.SetupConfig));
    }

    public void HandleEvent(DebugServerSetupConnectEventArgs zE)
        => SystemInterface.ProcessRequest(new ConsoleConnectivityActionRequest(
            ConsoleConnectivityActionRequest.eType.CONNECT_DEBUG_SERVER, DebugConsoleConnectionState.eStartedConnection.NONE));

    public void HandleEvent(StandaloneServerSaveSetupViewConfigEvent zE)
        => SystemInterface.ProcessRequest(new SaveStandaloneSetupViewConfigRequest(zE.Config));
}
