using ZephParty.Core.State;
using ZephParty.Debug.Tools;
using ZephParty.Engine.Scenes;
using ZephParty.Link;

namespace ZephParty.Shell.Devices;

/// <summary>
/// The phone's own address on the local Wi-Fi network, whether it is on Wi-Fi and the network's name. The address
/// is cached: asking the platform is costly and must not change under a console connection, so it is re-queried at
/// most every <see cref="requestPeriod"/> seconds and never while a connection is being made or held. The UDP worker
/// thread reads the cached address and the two address-changed flags, each under its own lock.
/// </summary>
public class DeviceConnectivityPlugin : Component
{
    public const string SSID_KEY = "SSID: ";
    public const string BSSID_KEY = "BSSID: ";

    private static string? lastIpAddress = "";
    private static readonly object lastIpAddressLock = new();
    private static float lastRequestTime = -6.0f;
    private static float requestPeriod = 4.0f;
    private static bool udpSendIpChanged;
    private static ExtractedSSID? lastExtractedSSID;
    private static readonly object udpSendIpChangedLock = new();
    private static bool udpReceiveIpChanged;
    private static readonly object udpReceiveIpChangedLock = new();

    /// <summary>The console link's current connection record, or none when there is no connectivity state or no
    /// record. Tests put in records of their own.</summary>
    public static Func<DebugConsoleConnectionState?> ConnectionRecordSource { get; set; } = ReadConnectionRecord;

    /// <summary>The engine's real time since start-up, in seconds.</summary>
    public static Func<float> RealtimeSource { get; set; } = static () => EngineWorld.Current?.Time.RealtimeSinceStartup ?? 0f;

    protected override void Awake()
    {
        GetDeviceLocalWifiIpAddress(out var address);
        lock (lastIpAddressLock) lastIpAddress = address;
    }

    protected override void Start()
    {
        StaticCheatObject.RegisterForCheat("Debug/Plugins/GetIpAddress", static () => GetDeviceLocalWifiIpAddress(out _));
        StaticCheatObject.RegisterForCheat("Debug/Plugins/EngineIpAddress", EngineIpAddress);
    }

    /// <summary>Debug entry; does nothing.</summary>
    public static void EngineIpAddress() { }

    /// <summary>The current address: the cached one, or a fresh one when a query is due.</summary>
    public static void GetDeviceLocalWifiIpAddress(out string? zIpAddress)
    {
        if (!IsConnectionUnderWay())
        {
            float now = RealtimeSource();
            if (now - lastRequestTime >= requestPeriod)
            {
                lastRequestTime = now;
                lock (lastIpAddressLock)
                {
                    lastIpAddress = QueryAddress();
                    zIpAddress = lastIpAddress;
                }
                return;
            }
        }
        lock (lastIpAddressLock) zIpAddress = lastIpAddress;
    }

    /// <summary>The cached address; never asks the platform. Safe from any thread.</summary>
    public static string? GetCachedLocalWifiIpAddress()
    {
        lock (lastIpAddressLock) return lastIpAddress;
    }

    /// <summary>Whether the device is on a Wi-Fi network, asked anew on every call.</summary>
    public static bool GetDeviceWifiAvailable() => DeviceServiceVariants.Current switch
    {
        eDeviceServiceVariant.ANDROID => DeviceConnectivityPluginAndroid.GetConnectedToWifi(),
        eDeviceServiceVariant.IPHONE => DeviceConnectivityPluginIphone.GetConnectedToWifi(),
        _ => DeviceConnectivityPluginDesktop.GetConnectedToWifi(),
    };

    /// <summary>The Wi-Fi network's name, or none when there is no address or the access point is unknown.</summary>
    public static string? GetDeviceWifiSSID()
    {
        string? cached = GetCachedLocalWifiIpAddress();
        if (string.IsNullOrEmpty(cached)) return null;
        string? info = DeviceServiceVariants.Current switch
        {
            eDeviceServiceVariant.ANDROID => DeviceConnectivityPluginAndroid.ConnectionInfo(),
            eDeviceServiceVariant.IPHONE => DeviceConnectivityPluginIphone.ConnectionInfo(),
            _ => DeviceConnectivityPluginDesktop.ConnectionInfo(),
        };
        return ExtractSSID(info);
    }

    /// <summary>Reads the network name out of connection information text; none for an unknown access point.</summary>
    public static string? ExtractSSID(string? zConnectionInfo)
    {
        if (string.IsNullOrEmpty(zConnectionInfo)) return null;
        // The Wi-Fi watch asks every couple of seconds with the same text; the last answer is kept.
        var last = Volatile.Read(ref lastExtractedSSID);
        if (last != null && string.Equals(last.Info, zConnectionInfo, StringComparison.Ordinal)) return last.Ssid;
        string? ssid = ParseSSID(zConnectionInfo);
        Volatile.Write(ref lastExtractedSSID, new ExtractedSSID(zConnectionInfo, ssid));
        return ssid;
    }

    private sealed record ExtractedSSID(string Info, string? Ssid);

    private static string? ParseSSID(string zConnectionInfo)
    {
        string ssid = "";
        string bssid = "";
        foreach (var raw in zConnectionInfo.Split('\n'))
        {
            var piece = raw.Trim();
            if (piece.StartsWith(SSID_KEY, StringComparison.Ordinal) && piece.Length > SSID_KEY.Length)
                ssid = piece.Substring(SSID_KEY.Length);
            if (piece.StartsWith(BSSID_KEY, StringComparison.Ordinal) && piece.Length > BSSID_KEY.Length)
                bssid = piece.Substring(BSSID_KEY.Length);
        }
        if (bssid == "null" || bssid == "(null)") return null;
        if (ssid.StartsWith('"')) ssid = ssid.Substring(1);
        if (ssid.EndsWith('"')) ssid = ssid.Substring(0, ssid.Length - 1);
        return ssid;
    }

    /// <summary>Tells both UDP directions to rebuild their sockets, makes the next address query due and asks the
    /// platform to re-select the Wi-Fi interface.</summary>
    public static void SetNetworkInterface()
    {
        lock (udpReceiveIpChangedLock) udpReceiveIpChanged = true;
        lock (udpSendIpChangedLock) udpSendIpChanged = true;
        lastRequestTime = 0f;
        switch (DeviceServiceVariants.Current)
        {
            case eDeviceServiceVariant.ANDROID: DeviceConnectivityPluginAndroid.SetWifiNetInterface(); break;
            case eDeviceServiceVariant.IPHONE: break;
            default: DeviceConnectivityPluginDesktop.SetWifiNetInterface(); break;
        }
    }

    /// <summary>Reads and clears the sending direction's flag. Safe from any thread.</summary>
    public static bool ConsumeUdpSendIpChanged()
    {
        lock (udpSendIpChangedLock)
        {
            bool changed = udpSendIpChanged;
            udpSendIpChanged = false;
            return changed;
        }
    }

    /// <summary>Reads and clears the receiving direction's flag. Safe from any thread.</summary>
    public static bool ConsumeUdpReceiveIpChanged()
    {
        lock (udpReceiveIpChangedLock)
        {
            bool changed = udpReceiveIpChanged;
            udpReceiveIpChanged = false;
            return changed;
        }
    }

    public static bool CheckIPv4(string zIp) => zIp.Contains('.');

    public static bool CheckIPv6(string zIp) => zIp.Contains(':');

    private static bool IsConnectionUnderWay()
    {
        var record = ConnectionRecordSource();
        if (record == null) return false;
        var status = record.Status;
        return status != DebugConsoleConnectionState.eConnectionStatus.NOT_TRYING
            && status != DebugConsoleConnectionState.eConnectionStatus.FAILED;
    }

    private static DebugConsoleConnectionState? ReadConnectionRecord()
        => StateManager.Instance?.ConsoleConnectivityState?.ConnectionState;

    private static string? QueryAddress() => DeviceServiceVariants.Current switch
    {
        eDeviceServiceVariant.ANDROID => DeviceConnectivityPluginAndroid.GetLocalWifiIPAddress(),
        eDeviceServiceVariant.IPHONE => DeviceConnectivityPluginIphone.GetLocalWifiIPAddress(),
        _ => DeviceConnectivityPluginDesktop.GetLocalWifiIPAddress(),
    };

    /// <summary>Back to the state of a fresh process, for tests.</summary>
    internal static void ResetForTests()
    {
        lock (lastIpAddressLock) lastIpAddress = "";
        lastRequestTime = -6.0f;
        requestPeriod = 4.0f;
        lock (udpSendIpChangedLock) udpSendIpChanged = false;
        lock (udpReceiveIpChangedLock) udpReceiveIpChanged = false;
        ConnectionRecordSource = ReadConnectionRecord;
        RealtimeSource = static () => EngineWorld.Current?.Time.RealtimeSinceStartup ?? 0f;
    }
}
