/*
 * Advances two independent timers once per DoUpdate: one for the search for a console, one for
 * closing a link. The controller must be assigned first, since its State supplies the observance
 * state, the consoles found and the connection record. The observance state selects one search
 * step, which may call back into the controller to connect or change that state, and which reports
 * outcomes as events. Every frame that has a state then recomputes the discovery switch and runs
 * the disconnect step, whatever the search step did.
 */
using ZephParty.Core.Hub;
using ZephParty.Core.State;
using ZephParty.Core.Util;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Link.Screens;
using static ZephParty.Link.DebugConsoleConnectionState;
using static ZephParty.Link.DebugConsoleConnectivityState;

namespace ZephParty.Link;

/// <summary>
/// Run first in every frame of the console link: drives the user's search for a console (auto-connect to the one
/// running the app, the choice among several, the no-console and Wi-Fi warnings, Wi-Fi Direct), decides when the
/// discovery plug-in may run, and finishes polite disconnects and cancelled attempts.
/// </summary>
public class ConsoleConnectivityDiscoverySubWorker
{
    #pragma warning disable IDE1006 // names kept as the rest of the system knows them
    /// <summary>
    /// Seconds of accumulated frame time, compared with a strict greater-than, so a search gives up
    /// on the first frame past 10.
    /// </summary>
    public const float awaitingConnectionTimeout = 10f;
    public const float minimumAwaitingConnectionDuration = 1f;
    /// <summary>
    /// Counted from the start of the search, not from the Connect call: with the 1 s wait before
    /// connecting, a Wi-Fi Direct attempt gets about 2 s.
    /// </summary>
    public const float wifiDirectConnectionTimeout = 3f;
    public const float awaitingDisconnectTimeout = 1f;
    public const float hardAwaitingDisconnectTimeout = 5f;
    #pragma warning restore IDE1006
    /// <summary>
    /// Stands in for the console's name on the Wi-Fi Direct path, which takes no entry from the
    /// list of available consoles.
    /// </summary>
    public const string WIFI_DIRECT_CONSOLE_NAME = "wifiDirect";

    private readonly WrappedEvent<ConsoleConnectivityEventArgs> consoleConnectivityEvent = new();
    private ConsoleConnectivityController? controller;
    /// <summary>
    /// Shared by all the search states and carried across moves between them; only CancelSearch,
    /// the no-console timeout and the default case of DoUpdate zero it.
    /// </summary>
    private float awaitingConnectionTimer;
    /// <summary>
    /// Zeroed only on a frame that finds no connection record; statuses other than DISCONNECTING
    /// and REJECT_CONNECTION leave it as it is.
    /// </summary>
    private float awaitingDisconnectTimer;

    /// <summary>Debug overrides of the discovery switch; inert in this build, so they stay false.</summary>
    public bool KeepDiscoverabilityOn { get; set; }
    public bool KeepDiscoverabilityOff { get; set; }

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
        controller?.SetServerObservanceState(eServerObservanceState.NOT_SEARCHING);
    }

    public virtual void DoUpdate()
    {
        WifiInformation.CacheWifiState();
        var state = controller?.State;
        // Without a controller or a state the frame ends here with both timers untouched. Past
        // this point the controller was non-null when read, which the null-forgiving uses below
        // rely on.
        if (state == null)
        {
            return;
        }
        bool wifi = WifiInformation.IsWifiAvailable;
        switch (state.ServerObservanceState)
        {
            case eServerObservanceState.SEARCHING:
                if (!wifi)
                {
                    Raise(new ConsoleConnectivityConnectionErrorEvent(eConnectionWarningPopupType.WIFI));
                    CancelSearch();
                }
                else if (state.AvailableConsoles.Count > 0) ManageConnectionWithAvailableZolt(state);
                else ManageConnectionWithNoZolt();
                break;
            case eServerObservanceState.ATTEMPTING_WIFI_DIRECT_CONNECTION:
                if (wifi && WifiInformation.IsWifiDirect) ConnectToWifiDirect();
                else WifiLostDuringSearch();
                break;
            case eServerObservanceState.AWAITING_RESULTS_OF_WIFI_DIRECT:
                if (wifi && WifiInformation.IsWifiDirect) ManageConnectingToWifiDirect();
                else WifiLostDuringSearch();
                break;
            case eServerObservanceState.CONNECTING:
                // Shares the no-console countdown, so an attempt still in CONNECTING when the
                // timer passes 10 s raises the NO_ZOLT warning and ends the search state.
                if (wifi) ManageConnectionWithNoZolt();
                else
                {
                    Raise(new ConsoleConnectivityConnectionErrorEvent(eConnectionWarningPopupType.WIFI));
                    // the search timer is left as it is
                    controller!.SetServerObservanceState(eServerObservanceState.NOT_SEARCHING);
                }
                break;
            default:
                // Zeroing here while no search runs makes the next one count from 0, even after a
                // path that left the timer standing.
                awaitingConnectionTimer = 0f;
                break;
        }
        controller!.SetEnableConsoleDiscovery(ShouldDiscoveryBeEnabled(state));
        // An empty list stays empty: no new list every frame while the Wi-Fi is off.
        if (!WifiInformation.IsWifiAvailable && state.AvailableConsoles.Count > 0)
        {
            controller.SetAvailableConsoles(Array.Empty<AvailableConsole>());
        }
        UpdateDisconnectSequencing(state);
    }

    /// <summary>Discovery runs only on the main menu, on ordinary Wi-Fi, while no attempt or connection is under way.</summary>
    public bool ShouldDiscoveryBeEnabled(DebugConsoleConnectivityState zState)
    {
        // Tested before KeepDiscoverabilityOff, so with both set discovery is on.
        if (KeepDiscoverabilityOn) return true;
        if (KeepDiscoverabilityOff) return false;
        if (!WifiInformation.IsWifiAvailableForDiscovery) return false;
        var screen = StateManager.Instance?.AppState?.GuiState?.CurrentScreen;
        if (screen == null || screen.ScreenType != eGuiScreenType.INITIAL) return false;
        if (screen is TransitioningGuiScreenState transitioning && transitioning.IsMidTransition) return false;
        var record = zState.ConnectionState;
        if (record == null) return true;
        // A failed or closing connection no longer blocks discovery; a record with any other
        // status, REJECT_CONNECTION included, keeps it off until the record is gone.
        return record.Status == eConnectionStatus.FAILED || record.Status == eConnectionStatus.DISCONNECTING;
    }

    protected void Raise(ConsoleConnectivityEventArgs zE) => consoleConnectivityEvent.Trigger(zE);

    /// <summary>
    /// Drives the search timer only; the disconnect timer uses unscaled time. With no current world
    /// it is 0 and the search stands still.
    /// </summary>
    private static float FrameTime => EngineWorld.Current?.Time.DeltaTime ?? 0f;

    private void WifiLostDuringSearch()
    {
        Raise(new ConsoleConnectivityConnectionErrorEvent(eConnectionWarningPopupType.WIFI));
        CancelSearch();
    }

    /// <summary>
    /// The count is judged anew each frame, and nothing is decided until the timer passes 1 s. If
    /// one console shows at 0.4 s and a second at 0.8 s, the player gets the choice instead of an
    /// automatic connection.
    /// </summary>
    private void ManageConnectionWithAvailableZolt(DebugConsoleConnectivityState zState)
    {
        var running = zState.RunningAppConsoles;
        if (running.Count > 1)
        {
            awaitingConnectionTimer += FrameTime;
            if (awaitingConnectionTimer > minimumAwaitingConnectionDuration)
            {
                // Ended before the event is raised, so an observance state set by a listener is
                // not overwritten by this call.
                CancelSearch();
                Raise(new ConsoleConnectivityFoundManyZoltEventArgs());
            }
        }
        else if (running.Count == 1)
        {
            awaitingConnectionTimer += FrameTime;
            if (awaitingConnectionTimer > minimumAwaitingConnectionDuration)
            {
                var console = running[0];
                // Connect receives only the way it was started, so the address and name have to be
                // set before it.
                controller!.SetConsoleIPAddress(console.IPAddress);
                controller.SetConsoleName(console.ConsoleName);
                controller.Connect(eStartedConnection.AUTO_CONNECT);
                CancelSearch();
            }
        }
        else
        {
            // Consoles were found but none runs the app, which counts towards the same timeout as
            // finding none.
            ManageConnectionWithNoZolt();
        }
    }

    private void ManageConnectionWithNoZolt()
    {
        awaitingConnectionTimer += FrameTime;
        if (awaitingConnectionTimer > awaitingConnectionTimeout)
        {
            awaitingConnectionTimer = 0f;
            Raise(new ConsoleConnectivityConnectionErrorEvent(eConnectionWarningPopupType.NO_ZOLT));
            CancelSearch();
        }
    }

    private void ConnectToWifiDirect()
    {
        awaitingConnectionTimer += FrameTime;
        if (awaitingConnectionTimer > minimumAwaitingConnectionDuration)
        {
            controller!.SetConsoleIPAddress(WifiInformation.WifiDirectConsoleIP());
            controller.SetConsoleName(WIFI_DIRECT_CONSOLE_NAME);
            controller.Connect(eStartedConnection.AUTO_CONNECT);
            // the search timer runs on: the fallback counts from the start of the search
            controller.SetServerObservanceState(eServerObservanceState.AWAITING_RESULTS_OF_WIFI_DIRECT);
        }
    }

    private void ManageConnectingToWifiDirect()
    {
        awaitingConnectionTimer += FrameTime;
        if (awaitingConnectionTimer > wifiDirectConnectionTimeout)
        {
            // The timer is kept, so the ordinary search resumes at just over 3 s: a single running
            // console is connected to on its first frame there, and the no-console warning comes
            // about 7 s later.
            controller!.SetServerObservanceState(eServerObservanceState.SEARCHING);
        }
    }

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
            case eConnectionStatus.DISCONNECTING:
                awaitingDisconnectTimer += dt;
                // Past 1 s the link closes as soon as the send queue is empty, giving a goodbye
                // message time to leave. A queue that empties at 2.5 s ends it then; one that
                // never empties is cut off past 5 s.
                if (awaitingDisconnectTimer > awaitingDisconnectTimeout && controller!.SendQueueEmpty)
                {
                    EndLink();
                }
                else if (awaitingDisconnectTimer > hardAwaitingDisconnectTimeout)
                {
                    EndLink();
                }
                break;
            case eConnectionStatus.REJECT_CONNECTION:
                awaitingDisconnectTimer += dt;
                // The send queue is not consulted here, so a rejected connection closes just past
                // 1 s even with data waiting.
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
