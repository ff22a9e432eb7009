/*
 * Takes reports about heartbeat, session, JSON traffic, connection and discovery through static
 * methods with empty bodies. Callers therefore need no instance of the singleton, and no call
 * changes any state.
 */
using ZephParty.Core.Infrastructure;
using ZephParty.Link;

namespace ZephParty.Debug.Overlays;

/// <summary>The network diagnostics overlay's data source; it records nothing in this build.</summary>
public class DebugNetworkDiagnostics : SingletonBehaviour<DebugNetworkDiagnostics>
{
    public static void RecordHeartbeatTimer(float zValue) { }
    public static void RecordHeartbeatActive(bool zValue) { }
    public static void RecordInGame(bool zValue) { }
    public static void RecordInSession(bool zValue) { }
    public static void RecordRunningDiscovery(bool zValue) { }
    /// <summary>
    /// The argument is still evaluated before the call, so text built only for this method costs
    /// its caller the same as if it were kept.
    /// </summary>
    public static void RecordJsonSend(string zValue) { }
    public static void RecordJsonReceived(string zValue) { }
    public static void RecordConnectionState(DebugConsoleConnectionState.eConnectionStatus zValue) { }
    public static void RecordConnectionOrigin(DebugConsoleConnectionState.eStartedConnection zValue) { }
    public static void RecordServerObservanceState(DebugConsoleConnectivityState.eServerObservanceState zValue) { }
    public static void RecordBadConnectionIndicatorTime(float zValue) { }
    public static void RecordDiscoveryState(ZoltDiscovery.eState zValue) { }
    public static void RecordWifiSSID(string zValue) { }
    public static void RecordDiscoveredZolt(string zValue) { }
}
