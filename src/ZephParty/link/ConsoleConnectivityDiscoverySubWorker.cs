using ZephParty.Core.Hub;
using ZephParty.Engine.Scenes;

namespace ZephParty.Link;

/// <summary>
/// Run first in every frame of the console link: refreshes the Wi-Fi cache and finishes polite disconnects and
/// cancelled attempts. Seam: the search rules (auto-connect, several consoles, no console, Wi-Fi Direct) and the
/// discovery switch come with console discovery.
/// </summary>
public class ConsoleConnectivityDiscoverySubWorker
{
    public const float awaitingDisconnectTimeout = 1f;
    public const float hardAwaitingDisconnectTimeout = 5f;

    private readonly WrappedEvent<ConsoleConnectivityEventArgs> consoleConnectivityEvent = new();
    private ConsoleConnectivityController? controller;
    private float awaitingConnectionTimer;
    private float awaitingDisconnectTimer;

    public IListenableEvent<ConsoleConnectivityEventArgs> ConsoleConnectivityEvent => consoleConnectivityEvent;

    public ConsoleConnectivityController? Controller
    {
        get => controller;
        set => controller = value;
    }

    public float AwaitingConnectionTimer => awaitingConnectionTimer;

    /// <summary>Ends the search: search timer 0, observance NOT_SEARCHING.</summary>
    public void CancelSearch()
    {
        awaitingConnectionTimer = 0f;
        controller?.SetServerObservanceState(DebugConsoleConnectivityState.eServerObservanceState.NOT_SEARCHING);
    }

    public virtual void DoUpdate()
    {
        WifiInformation.CacheWifiState();
        var state = controller?.State;
        if (state == null)
        {
            return;
        }
        if (state.ServerObservanceState == DebugConsoleConnectivityState.eServerObservanceState.NOT_SEARCHING
            || state.ServerObservanceState == DebugConsoleConnectivityState.eServerObservanceState.INVALID)
        {
            awaitingConnectionTimer = 0f;
        }
        UpdateDisconnectSequencing(state);
    }

    protected void Raise(ConsoleConnectivityEventArgs zE) => consoleConnectivityEvent.Trigger(zE);

    private void UpdateDisconnectSequencing(DebugConsoleConnectivityState zState)
    {
        var record = zState.ConnectionState;
        if (record == null)
        {
            awaitingDisconnectTimer = 0f;
            return;
        }
        // Real frame time, so a time scale of 0 cannot hold a link open for ever.
        float dt = EngineWorld.Current?.Time.UnscaledDeltaTime ?? 0f;
        switch (record.Status)
        {
            case DebugConsoleConnectionState.eConnectionStatus.DISCONNECTING:
                awaitingDisconnectTimer += dt;
                if (awaitingDisconnectTimer > awaitingDisconnectTimeout && controller!.SendQueueEmpty)
                {
                    EndLink();
                }
                else if (awaitingDisconnectTimer > hardAwaitingDisconnectTimeout)
                {
                    EndLink();
                }
                break;
            case DebugConsoleConnectionState.eConnectionStatus.REJECT_CONNECTION:
                awaitingDisconnectTimer += dt;
                if (awaitingDisconnectTimer > awaitingDisconnectTimeout)
                {
                    EndLink();
                }
                break;
        }
    }

    private void EndLink()
    {
        controller!.Disconnect();
        controller.ClearConnection();
    }
}
