using System.Net;

namespace ZephParty.Link.Transport;

/// <summary>
/// What the comms provider asks of the rest of the app: the network state its sockets need, the console's address,
/// the phone's own address and port offset, and the frame clock. The console link stands behind it in the app;
/// tests hand in their own.
/// </summary>
public interface IClientUDPCommsEnvironment : IUDPNetworkEnvironment
{
    /// <summary>The address of a peer; only peer 0, the console, exists. False when it is not known.</summary>
    bool GetPeerIP(int zPeerID, out string zIpAddress);

    /// <summary>The phone's own Wi-Fi address to receive on, or null when there is none. Called on the UDP worker.</summary>
    IPAddress? GetOwnIPAddress();

    /// <summary>The phone's port offset: -98 before the first join, -1 after a disconnect.</summary>
    int GetOwnPortOffset();

    void SetOwnPortOffset(int zPortOffset);

    /// <summary>Real seconds since start-up (main thread).</summary>
    float RealTimeSinceStartup { get; }

    /// <summary>The frame time the acknowledged sender paces with (main thread).</summary>
    float FrameDeltaTime { get; }

    /// <summary>The device's id, which the join message carries.</summary>
    string DeviceUID { get; }
}
