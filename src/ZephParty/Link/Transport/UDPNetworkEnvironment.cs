namespace ZephParty.Link.Transport;

/// <summary>A network environment held in plain thread-safe fields: Wi-Fi on, no problems, until told otherwise.</summary>
public sealed class UDPNetworkEnvironment : IUDPNetworkEnvironment
{
    private volatile bool m_wifiAvailable = true;
    private volatile bool m_networkProblemsDetected;
    private int m_sendIpChanged;
    private int m_receiveIpChanged;

    public bool IsWifiAvailable
    {
        get => m_wifiAvailable;
        set => m_wifiAvailable = value;
    }

    public bool NetworkProblemsDetected
    {
        get => m_networkProblemsDetected;
        set => m_networkProblemsDetected = value;
    }

    /// <summary>Tells both directions that the local address may have changed.</summary>
    public void SetAddressChanged()
    {
        Interlocked.Exchange(ref m_receiveIpChanged, 1);
        Interlocked.Exchange(ref m_sendIpChanged, 1);
    }

    public bool ConsumeUdpSendIpChanged() => Interlocked.Exchange(ref m_sendIpChanged, 0) != 0;

    public bool ConsumeUdpReceiveIpChanged() => Interlocked.Exchange(ref m_receiveIpChanged, 0) != 0;
}
