namespace ZephParty.Link.Transport;

/// <summary>Tuning values of the UDP transport, fixed at start-up.</summary>
public static class NetworkConfig
{
    public static readonly bool UDPEnable = true;
    public static readonly bool UDPLogging = true;
    public static readonly bool UDPLoggingVerbose = false;

    public const int UDP_BUFFER_SIZE_BYTES = 1024;
    public const int UDP_DATA_SIZE_BYTES = UDP_BUFFER_SIZE_BYTES - UDPPart.s_headerDataSize;
    public const int UDP_RECEIVE_TIMEOUT_MS = 3000;
    public const int UDP_RECEIVE_NUM_COMPLETE_BUFFERS = 16;

    public const float UDP_ACKNOWLEDGE_INITIAL_TIMEOUT_SEC = 0.5f;
    public const float UDP_ACKNOWLEDGE_SUCCESS_ADD = 0f;
    public const float UDP_ACKNOWLEDGE_FAILURE_MULTIPLY = 1.0f;
    public const float UDP_ACKNOWLEDGE_MAX = 2.0f;
    public const float UDP_ACKNOWLEDGE_MIN = 0.5f;

    /// <summary>Also the sender's pass stride: this many bytes of 1024-byte datagrams.</summary>
    public const int UDP_RECEIVE_SOCKET_BUFFER_SIZE = 65536;
    public const int UDP_SEND_SOCKET_BUFFER_SIZE = 65536;

    /// <summary>
    /// What the receive socket actually asks the OS for. A 64 KB buffer overflows on a burst of 64 datagrams
    /// on Linux (each datagram costs more than its payload), so the socket asks for more than the stride.
    /// </summary>
    public const int UDP_RECEIVE_SOCKET_BUFFER_REQUEST_BYTES = 4 * UDP_RECEIVE_SOCKET_BUFFER_SIZE;

    public const float UDP_PART_RECEIVE_INITIAL_TIMEOUT_SEC = 2.0f;
    public const float UDP_PART_RECEIVE_SUCCESS_ADD = 0f;
    public const float UDP_PART_RECEIVE_FAILURE_MULTIPLY = 1.0f;
    public const float UDP_PART_RECEIVE_MAX = 5.0f;
    public const float UDP_PART_RECEIVE_MIN = 0.4f;

    public const int UDP_CLIENT_SEND_START_PORT = 9066;
    public const int UDP_SERVER_SEND_START_PORT = 9060;

    public const float UDP_SEND_COOLDOWN_INITIAL_SEC = 0.1f;
    public const float UDP_SEND_COOLDOWN_SUCCESS_ADD = -0.1f;
    public const float UDP_SEND_COOLDOWN_FAILURE_MULTIPLY = 2.0f;
    public const float UDP_SEND_COOLDOWN_MAX = 0.5f;
    public const float UDP_SEND_COOLDOWN_MIN = 0.1f;

    public const float UDP_UNCLAIMED_RECEIVE_ABANDON_TIME_SEC = 2.0f;
    public const int UDP_RECEIVE_NUM_PART_BUFFERS = 128;
    public const int UDP_SEND_NUM_PART_BUFFERS = 64;

    public const float CONNECTION_DEATH_TIME = 17.0f;
    public const float CONNECTION_HEARTBEAT_FREQUENCY = 1.0f;

    private static readonly byte[] s_udpBigTransferMagic = { 0xFA, 0x73, 0x6E, 0xDF, 0xB5, 0x3B, 0xCF, 0xE4 };

    /// <summary>A copy, so no caller can change the magic everyone compares against.</summary>
    public static byte[] udpBigTransferMagic => (byte[])s_udpBigTransferMagic.Clone();

    public const int BIG_TRANSFER_THRESHOLD_BYTES = 131062;
    public const int BIG_TRANSFER_MAX_SIZE_BYTES = 262144;
    public const int BIG_TRANSFER_SPLIT_SIZE = 65526;

    /// <summary>Log sink of the comms provider; the console link sets it.</summary>
    public static Action<string>? socketExceptionLog;

    public const int POLL_TIME_MICROSEC = 100;
    public const float STANDARD_TIMEOUT_SEC = 30.0f;
    public const float CONTENT_SEND_TIMEOUT_SEC = 3600.0f;
    public const float CONTENT_RECEIVE_TIMEOUT_SEC = 30.0f;
}
