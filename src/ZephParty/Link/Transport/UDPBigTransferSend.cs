using ZephParty.Core.Logging;

namespace ZephParty.Link.Transport;

/// <summary>
/// Sends data too large for one network message as successive pieces with message transfer ids -1, -2, ...;
/// the first piece begins with the big-transfer header. Each piece is one acknowledged transfer. Main thread.
/// </summary>
public sealed class UDPBigTransferSend
{
    public readonly byte[] data;
    public int dataSize;

    private int m_dataOffset;
    private readonly int m_splitSize;
    private int m_nextTransferID = -1;
    private readonly UDPAcknowledgedSend m_sender;
    private readonly byte[] m_bigTransferMagic;
    private string m_remoteIP = string.Empty;
    private int m_portOffset;
    private int m_port;

    public UDPBigTransferSend(int zMaxSizeBytes, int zSplitSize, UDPAcknowledgedSend zSender, byte[] zBigTransferMagic)
    {
        data = new byte[zMaxSizeBytes];
        m_splitSize = zSplitSize;
        m_sender = zSender;
        m_bigTransferMagic = zBigTransferMagic;
    }

    public bool Sending { get; private set; }

    /// <summary>The most data one big transfer carries: the buffer less the header.</summary>
    public int MaxDataSize => data.Length - HeaderSize;

    private int HeaderSize => m_bigTransferMagic.Length + UDPBigTransferHeader.HeaderFixedSize;

    public void StartDataSend(int zTransferID, byte[] zData, int zDataSize, string zRemoteIP, int zPortOffset, int zPort)
    {
        Dbg.AssertMessage(!Sending, "Send already in progress!");
        if (zDataSize <= 0 || zDataSize > MaxDataSize)
        {
            throw new ArgumentOutOfRangeException(nameof(zDataSize), zDataSize, "Big transfer does not fit its buffer");
        }
        m_remoteIP = zRemoteIP;
        m_portOffset = zPortOffset;
        m_port = zPort;
        int header = UDPBigTransferHeader.MakeHeader(m_bigTransferMagic, zTransferID, zDataSize, m_splitSize, data);
        Array.Copy(zData, 0, data, header, zDataSize);
        dataSize = zDataSize + header;
        m_dataOffset = 0;
        m_nextTransferID = -1;
        Sending = true;
    }

    /// <summary>Starts the next piece on the acknowledged sender, which must be idle.</summary>
    public void SendNextPart()
    {
        int n = Math.Min(m_splitSize, dataSize - m_dataOffset);
        int size = DataComms.CreateNetworkMessage(data, n, m_nextTransferID, m_sender.SendBuffer, m_dataOffset);
        m_sender.StartDataSend(size, m_remoteIP, m_portOffset, m_port);
        m_dataOffset += n;
        m_nextTransferID--;
        if (m_dataOffset >= dataSize)
        {
            Reset();
        }
    }

    /// <summary>Gives up the big transfer under way (the link went up or down).</summary>
    public void Reset()
    {
        Sending = false;
        m_dataOffset = 0;
        m_nextTransferID = -1;
    }
}
