namespace ZephParty.Link.Transport;

/// <summary>
/// Joins the pieces of a big transfer. A transfer starts with piece -1, which must begin with the big-transfer
/// header; the following pieces must come in order. Main thread.
/// </summary>
public sealed class UDPBigTransferReceive
{
    public readonly byte[] data;
    public int dataSize = -1;
    public int transferID = -1;

    private int m_dataOffset;
    private int m_nextSplitTransferID = -1;
    private readonly int m_splitSize;
    private readonly byte[] m_bigTransferMagic;
    private readonly Action<string>? m_log;
    private int m_refusedCount;

    public UDPBigTransferReceive(int zMaxSizeBytes, int zSplitSize, byte[] zBigTransferMagic, Action<string>? zLog = null)
    {
        data = new byte[zMaxSizeBytes];
        m_splitSize = zSplitSize;
        m_bigTransferMagic = (byte[])zBigTransferMagic.Clone();
        m_log = zLog;
    }

    /// <summary>A complete big transfer waits to be fetched.</summary>
    public bool HaveData { get; private set; }

    public bool Receiving { get; private set; }

    /// <summary>Headers refused for declaring more than the buffer holds.</summary>
    public int RefusedCount => m_refusedCount;

    /// <summary>Whether <see cref="TryParse(ReadOnlySpan{byte}, int, float)"/> would take the piece, leaving
    /// aside a complete transfer not yet fetched.</summary>
    public bool WouldTake(ReadOnlySpan<byte> zData, int zTransferID)
    {
        if (zTransferID == -1)
        {
            return UDPBigTransferHeader.ParseHeader(m_bigTransferMagic, zData, out _, out int declared, out _) && declared <= data.Length;
        }
        return Receiving && zTransferID == m_nextSplitTransferID;
    }

    public int SplitSize => m_splitSize;

    /// <summary>Real time at which the complete transfer became ready; -1 while there is none.</summary>
    public float CompletedTime { get; private set; } = -1f;

    /// <summary>True when the piece was taken. A piece that starts a transfer replaces one half joined.</summary>
    public bool TryParse(byte[] zData, int zDataSize, int zTransferID, float zNow = 0f) =>
        TryParse(zData.AsSpan(0, zDataSize), zTransferID, zNow);

    /// <summary>As the other overload, for the data of one piece.</summary>
    public bool TryParse(ReadOnlySpan<byte> zData, int zTransferID, float zNow = 0f)
    {
        int size = zData.Length;
        if (HaveData)
        {
            // The complete one has not been fetched yet; joining over it would lose it.
            return false;
        }
        int from;
        if (zTransferID == -1)
        {
            if (!UDPBigTransferHeader.ParseHeader(m_bigTransferMagic, zData, out int id, out int declared, out from))
            {
                return false;
            }
            if (declared > data.Length)
            {
                // Refused, and no reason to give up the one being joined: anyone on the network can send this.
                if (m_refusedCount++ == 0)
                {
                    m_log?.Invoke("***UDPBigTransferReceive: refusing a big transfer of " + declared + " bytes (buffer " + data.Length + ")");
                }
                return false;
            }
            if (Receiving)
            {
                m_log?.Invoke("***UDPBigTransferReceive: big transfer " + transferID + " restarted before it completed");
            }
            transferID = id;
            dataSize = declared;
            m_dataOffset = 0;
            m_nextSplitTransferID = -1;
            Receiving = true;
        }
        else
        {
            if (!Receiving || zTransferID != m_nextSplitTransferID)
            {
                return false;
            }
            from = 0;
        }
        int n = size - from;
        if (m_dataOffset + n > dataSize)
        {
            // Checked before copying: a piece must never write past what the header declared.
            m_log?.Invoke("***UDPBigTransferReceive: Size " + (m_dataOffset + n) + " > declared size " + dataSize);
            Reset();
            return true;
        }
        zData.Slice(from, n).CopyTo(data.AsSpan(m_dataOffset));
        m_dataOffset += n;
        m_nextSplitTransferID--;
        if (m_dataOffset == dataSize)
        {
            Receiving = false;
            HaveData = true;
            CompletedTime = zNow;
        }
        return true;
    }

    public void Reset()
    {
        m_dataOffset = 0;
        m_nextSplitTransferID = -1;
        transferID = -1;
        HaveData = false;
        Receiving = false;
        CompletedTime = -1f;
    }
}
