using ZephParty.Core.Hub;
using ZephParty.Core.State;
using ZephParty.Core.Util;
using ZephParty.Engine.Scenes;
using ZephParty.Link.Transport;
using ZephParty.Party;
using ZephParty.Party.Overlays;

namespace ZephParty.Link;

/// <summary>
/// Decides whether the console is still there. Sends nothing: every datagram from the console restarts a
/// countdown, and when nothing has come for the death time the link is declared dead. A smoothed indicator of the
/// time left reports the connection as bad well before that.
/// </summary>
public class ConsoleConnectivityHeartbeat : Component
{
    public const float BAD_CONNECTION_ADJUSTMENT_LERP = 0.001f;
    public const float BAD_CONNECTION_THRESHOLD_FACTOR = 0.666f;

    private readonly WrappedEvent<ConsoleConnectivityEventArgs> consoleConnectivityEvent = new();
    private readonly WrappedEvent heartbeatStopped = new();
    private bool heartbeatEnabled;
    private float timeUntilDisconnect = NetworkConfig.ConnectionDeathTime;
    private float badConnectionIndicator = NetworkConfig.ConnectionDeathTime;

    // Two events, reused: one of them is raised every frame the keep-alive runs.
    private static readonly PartyGameChangeConnectionStatusEvent good = new(ePartyGameConnectionStatus.GOOD);
    private static readonly PartyGameChangeConnectionStatusEvent bad = new(ePartyGameConnectionStatus.BAD);

    #pragma warning disable IDE1006 // names kept as the rest of the system knows them
    public static float ConnectionDeathTime => NetworkConfig.ConnectionDeathTime;
    #pragma warning restore IDE1006

    /// <summary>0.666 of the death time: 11.322 s.</summary>
    public static float badConnectionIndicatorThresholdSec => BAD_CONNECTION_THRESHOLD_FACTOR * NetworkConfig.ConnectionDeathTime;

    public IListenableEvent HeartbeatStopped => heartbeatStopped;

    public IListenableEvent<ConsoleConnectivityEventArgs> ConsoleConnectivityEvent => consoleConnectivityEvent;

    public bool HeartbeatRunning => heartbeatEnabled;

    public float TimeUntilDisconnect => timeUntilDisconnect;

    public float BadConnectionIndicator => badConnectionIndicator;

    /// <summary>Switches on; the countdown restarts only when it was off.</summary>
    public void Connected()
    {
        if (!heartbeatEnabled)
        {
            ResetDisconnectTimer();
        }
        heartbeatEnabled = true;
    }

    public void Disconnect() => heartbeatEnabled = false;

    public void ResetDisconnectTimer()
    {
        timeUntilDisconnect = NetworkConfig.ConnectionDeathTime;
        badConnectionIndicator = badConnectionIndicatorThresholdSec;
    }

    /// <summary>A datagram from the console arrived.</summary>
    public void OnDataReceived() => ResetDisconnectTimer();

    /// <summary>The per-frame step, run by the controller while a connection record exists.</summary>
    public void RunHeartbeatUpdate()
    {
        if (!heartbeatEnabled)
        {
            badConnectionIndicator = NetworkConfig.ConnectionDeathTime;
            return;
        }
        var status = StateManager.Instance?.ConsoleConnectivityState?.ConnectionState?.Status;
        if (status == DebugConsoleConnectionState.eConnectionStatus.FAILED || status == DebugConsoleConnectionState.eConnectionStatus.NOT_TRYING)
        {
            ResetDisconnectTimer();
            return;
        }
        // Real frame time: a time scale of 0 must not keep a dead link alive.
        timeUntilDisconnect -= EngineWorld.Current?.Time.UnscaledDeltaTime ?? 0f;
        float threshold = badConnectionIndicatorThresholdSec;
        if (timeUntilDisconnect < threshold && badConnectionIndicator > timeUntilDisconnect)
        {
            badConnectionIndicator = timeUntilDisconnect;
        }
        else
        {
            badConnectionIndicator = badConnectionIndicator * (1f - BAD_CONNECTION_ADJUSTMENT_LERP) + timeUntilDisconnect * BAD_CONNECTION_ADJUSTMENT_LERP;
        }
        if (timeUntilDisconnect <= 0f)
        {
            heartbeatStopped.Trigger();
        }
        consoleConnectivityEvent.Trigger(badConnectionIndicator <= threshold ? bad : good);
    }
}
