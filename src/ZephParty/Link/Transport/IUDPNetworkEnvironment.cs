namespace ZephParty.Link.Transport;

/// <summary>
/// What the datagram sockets need to know about the Wi-Fi network. Read and written from the UDP worker thread,
/// so every member must be safe from any thread. The console link's Wi-Fi cache and the device's Wi-Fi service
/// stand behind it in the app.
/// </summary>
public interface IUDPNetworkEnvironment
{
    bool IsWifiAvailable { get; }

    /// <summary>Set by the worker after a socket failure; the main thread clears it once it has rebound the network.</summary>
    bool NetworkProblemsDetected { get; set; }

    /// <summary>Reads and clears the send side's address-changed flag.</summary>
    bool ConsumeUdpSendIpChanged();

    /// <summary>Reads and clears the receive side's address-changed flag.</summary>
    bool ConsumeUdpReceiveIpChanged();
}
