using System.Net;
using ZephParty.Core.State;
using ZephParty.Engine.Scenes;
using ZephParty.Link.Transport;
using ZephParty.Shell.Devices;

namespace ZephParty.Link;

/// <summary>
/// The app's answers for the comms provider: the Wi-Fi service's cached address and address-changed flags, the
/// console address of the current connection record, and the engine's clock. Wi-Fi availability and the
/// network-problems flag are plain thread-safe values that the console link's Wi-Fi cache keeps up to date.
/// </summary>
public sealed class AppUDPCommsEnvironment : IClientUDPCommsEnvironment
{
    public string DeviceUID => DeviceUIDUtil.DeviceUID;

    public const int NO_PORT_OFFSET_YET = -98;

    /// <summary>The app's one environment, behind the app's comms provider; the link's Wi-Fi cache keeps it up to date.</summary>
    public static readonly AppUDPCommsEnvironment Shared = new();

    private volatile bool wifiAvailable = true;
    private volatile bool networkProblemsDetected;
    private volatile int ownPortOffset = NO_PORT_OFFSET_YET;

    /// <summary>The console's address; by default that of the current connection record. Main thread.</summary>
    public Func<string?> ConsoleAddressSource { get; set; } =
        static () => StateManager.Instance?.ConsoleConnectivityState?.ConnectionState?.Ip;

    public bool IsWifiAvailable
    {
        get => wifiAvailable;
        set => wifiAvailable = value;
    }

    public bool NetworkProblemsDetected
    {
        get => networkProblemsDetected;
        set => networkProblemsDetected = value;
    }

    public bool ConsumeUdpSendIpChanged() => DeviceConnectivityPlugin.ConsumeUdpSendIpChanged();

    public bool ConsumeUdpReceiveIpChanged() => DeviceConnectivityPlugin.ConsumeUdpReceiveIpChanged();

    public bool GetPeerIP(int zPeerID, out string zIpAddress)
    {
        zIpAddress = string.Empty;
        if (zPeerID != 0)
        {
            return false;
        }
        string? ip = ConsoleAddressSource();
        if (string.IsNullOrEmpty(ip))
        {
            return false;
        }
        zIpAddress = ip;
        return true;
    }

    /// <summary>The cached address text and what it parsed to, swapped whole so either thread reads a matching pair.</summary>
    private sealed record OwnAddress(string Text, IPAddress? Address);

    private volatile OwnAddress? ownAddress;

    /// <summary>The Wi-Fi service's cached address, parsed only when its text changes: the receive worker asks
    /// on every pass.</summary>
    public IPAddress? GetOwnIPAddress()
    {
        string? cached = DeviceConnectivityPlugin.GetCachedLocalWifiIpAddress();
        if (string.IsNullOrEmpty(cached)) return null;
        var last = ownAddress;
        if (last != null && string.Equals(last.Text, cached, StringComparison.Ordinal)) return last.Address;
        var parsed = IPAddress.TryParse(cached, out var address) ? address : null;
        ownAddress = new OwnAddress(cached, parsed);
        return parsed;
    }

    public int GetOwnPortOffset() => ownPortOffset;

    public void SetOwnPortOffset(int zPortOffset) => ownPortOffset = zPortOffset;

    public float RealTimeSinceStartup => EngineWorld.Current?.Time.RealtimeSinceStartup ?? 0f;

    // Unscaled: a time scale of 0 must not stop the link's pacing.
    public float FrameDeltaTime => EngineWorld.Current?.Time.UnscaledDeltaTime ?? 0f;
}
