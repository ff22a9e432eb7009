/*
 * Answers the comms code's questions about addresses, port offset and time from fields a test
 * sets, and passes the Wi-Fi, network-problem and IP-change flags on to a real
 * UDPNetworkEnvironment. Time stands still until the test moves Now.
 */
using System.Net;
using ZephParty.Link.Transport;
using ZephParty.Link;
using ZephParty.Shell.Devices;

namespace ZephParty.Tests.Link.Transport;

/// <summary>A comms environment a test steers: addresses, port offset and a clock it advances itself.</summary>
internal sealed class TestCommsEnvironment : IClientUDPCommsEnvironment
{
    public string DeviceUID => DeviceUIDUtil.DeviceUID;

    private readonly UDPNetworkEnvironment network = new();

    public string? ConsoleIP;
    public IPAddress? OwnIP = TestPorts.PHONE;
    /// <summary>
    /// Volatile so that an offset set on one thread is seen by a reader on another.
    /// </summary>
    public volatile int OwnPortOffset = AppUDPCommsEnvironment.NO_PORT_OFFSET_YET;
    public float Now = 1f;
    public float Delta = 0.005f;

    public bool IsWifiAvailable => network.IsWifiAvailable;

    public bool NetworkProblemsDetected
    {
        get => network.NetworkProblemsDetected;
        set => network.NetworkProblemsDetected = value;
    }

    public bool ConsumeUdpSendIpChanged() => network.ConsumeUdpSendIpChanged();

    public bool ConsumeUdpReceiveIpChanged() => network.ConsumeUdpReceiveIpChanged();

    public bool GetPeerIP(int zPeerID, out string zIpAddress)
    {
        zIpAddress = ConsoleIP ?? string.Empty;
        // Peer 0 alone can be resolved, and not before ConsoleIP is set. On failure the out value
        // is still never null.
        return zPeerID == 0 && !string.IsNullOrEmpty(ConsoleIP);
    }

    public IPAddress? GetOwnIPAddress() => OwnIP;

    public int GetOwnPortOffset() => OwnPortOffset;

    public void SetOwnPortOffset(int zPortOffset) => OwnPortOffset = zPortOffset;

    public float RealTimeSinceStartup => Now;

    public float FrameDeltaTime => Delta;
}
