namespace ZephParty.Link.Transport;

/// <summary>Tuning values of the UDP transport, fixed at start-up.</summary>
public static class NetworkConfig
{
    public static readonly bool UDPEnable = true;
    public static readonly bool UDPLogging = true;
    public static readonly bool UDPLoggingVerbose = false;

    #pragma warning disable IDE1006 // names kept as the rest of the system knows them
    public const int UDPBufferSizeBytes = 1024;
    public const int UDPDataSizeBytes = UDPBufferSizeBytes - UDPPart.s_headerDataSize;
    public const int UDPReceiveTimeoutMS = 3000;
    public const int UDPReceiveNumCompleteBuffers = 16;

    public const float UDPAcknowledgeInitialTimeoutSec = 0.5f;
    public const float UDPAcknowledgeSuccessAdd = 0f;
    public const float UDPAcknowledgeFailureMultiply = 1.0f;
    public const float UDPAcknowledgeMax = 2.0f;
    public const float UDPAcknowledgeMin = 0.5f;

    /// <summary>Also the sender's pass stride: this many bytes of 1024-byte datagrams.</summary>
    public const int UDPReceiveSocketBufferSize = 65536;
    public const int UDPSendSocketBufferSize = 65536;
    #pragma warning restore IDE1006

    /// <summary>
    /// What the receive socket actually asks the OS for. A 64 KB buffer overflows on a burst of 64 datagrams
    /// on Linux (each datagram costs more than its payload), so the socket asks for more than the stride.
    /// </summary>
    public const int UDP_RECEIVE_SOCKET_BUFFER_REQUEST_BYTES = 4 * UDPReceiveSocketBufferSize;

    #pragma warning disable IDE1006 // names kept as the rest of the system knows them
    public const float UDPPartReceiveInitialTimeoutSec = 2.0f;
    public const float UDPPartReceiveSuccessAdd = 0f;
    public const float UDPPartReceiveFailureMultiply = 1.0f;
    public const float UDPPartReceiveMax = 5.0f;
    public const float UDPPartReceiveMin = 0.4f;

    public const int UDPClientSendStartPort = 9066;
    public const int UDPServerSendStartPort = 9060;

    public const float UDPSendCooldownInitialSec = 0.1f;
    public const float UDPSendCooldownSuccessAdd = -0.1f;
    public const float UDPSendCooldownFailureMultiply = 2.0f;
    public const float UDPSendCooldownMax = 0.5f;
    public const float UDPSendCooldownMin = 0.1f;

    public const float UDPUnclaimedReceiveAbandonTimeSec = 2.0f;
    #pragma warning restore IDE1006

    /// <summary>
    /// Datagram slots between the worker and the main thread: a frame's worth at 20,000 datagrams a second with
    /// frames up to 50 ms. Every datagram from the console's address takes one until the next update, and any
    /// machine on the network can send from that address, so a console request must still find one then.
    /// </summary>
    #pragma warning disable IDE1006 // names kept as the rest of the system knows them
    public const int UDPReceiveNumPartBuffers = 1024;
    public const int UDPSendNumPartBuffers = 64;

    public const float ConnectionDeathTime = 17.0f;
    public const float ConnectionHeartbeatFrequency = 1.0f;
    #pragma warning restore IDE1006

    private static readonly byte[] s_udpBigTransferMagic = { 0xFA, 0x73, 0x6E, 0xDF, 0xB5, 0x3B, 0xCF, 0xE4 };

    /// <summary>A copy, so no caller can change the magic everyone compares against.</summary>
    public static byte[] udpBigTransferMagic => (byte[])s_udpBigTransferMagic.Clone();

    #pragma warning disable IDE1006 // names kept as the rest of the system knows them
    public const int BigTransferThresholdBytes = 131062;
    public const int BigTransferMaxSizeBytes = 262144;
    public const int BigTransferSplitSize = 65526;
    #pragma warning restore IDE1006

    /// <summary>Log sink of the comms provider; the console link sets it.</summary>
    public static Action<string>? socketExceptionLog;

    #pragma warning disable IDE1006 // names kept as the rest of the system knows them
    public const int pollTimeMicrosec = 100;
    public const float standardTimeoutSec = 30.0f;
    public const float contentSendTimeoutSec = 3600.0f;
    public const float contentReceiveTimeoutSec = 30.0f;
    #pragma warning restore IDE1006
}
