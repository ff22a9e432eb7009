namespace ZephParty.Link.Transport;

/// <summary>One part datagram of an acknowledged transfer, built in a buffer owned by the object.</summary>
public sealed class UDPPart
{
    public static readonly byte[] UDPPartIdentifier = { 0xAE, 0x7F };
    #pragma warning disable IDE1006 // names kept as the rest of the system knows them
    public const int s_headerDataSize = 22;
    #pragma warning restore IDE1006

    /// <summary>Most parts one transfer can have: what the four 64-bit acknowledgement masks cover.</summary>
    public const int MAX_PARTS_PER_TRANSFER = 256;

    /// <summary>Size of a reassembly buffer; no part may reach past it.</summary>
    public const int MAX_TRANSFER_SIZE_BYTES = DataComms.MaxNetworkMessageSizeBytes;

    public const int FAIL_CODE_IDENTIFIER = 1;
    public const int FAIL_CODE_NUM_PARTS = 2;
    public const int FAIL_CODE_PART_INDEX = 3;
    public const int FAIL_CODE_DATA_SIZE = 4;
    public const int FAIL_CODE_TOO_MANY_PARTS = 5;
    public const int FAIL_CODE_DATA_OFFSET = 6;

    private const int OFFSET_TRANSFER_ID = 2;
    private const int OFFSET_NUM_PARTS = 6;
    private const int OFFSET_PART_INDEX = 10;
    private const int OFFSET_DATA_SIZE = 14;
    private const int OFFSET_DATA_OFFSET = 18;

    public byte[] Buffer { get; } = new byte[NetworkConfig.UDPBufferSizeBytes];

    /// <summary>Length of the datagram last built; -1 before the first.</summary>
    public int DataSize { get; private set; } = -1;

    public void MakePart(byte[] zData, int zOffset, int zDataSize, int zTransferID, int zPartIdx, int zNumParts)
    {
        if (zDataSize < 0 || zDataSize > NetworkConfig.UDPDataSizeBytes)
        {
            throw new ArgumentOutOfRangeException(nameof(zDataSize), zDataSize, "Part payload does not fit one datagram");
        }
        Buffer[0] = UDPPartIdentifier[0];
        Buffer[1] = UDPPartIdentifier[1];
        ByteConvert.GetBytes(zTransferID, Buffer, OFFSET_TRANSFER_ID);
        ByteConvert.GetBytes(zNumParts, Buffer, OFFSET_NUM_PARTS);
        ByteConvert.GetBytes(zPartIdx, Buffer, OFFSET_PART_INDEX);
        ByteConvert.GetBytes(zDataSize, Buffer, OFFSET_DATA_SIZE);
        ByteConvert.GetBytes(zOffset, Buffer, OFFSET_DATA_OFFSET);
        Array.Copy(zData, zOffset, Buffer, s_headerDataSize, zDataSize);
        DataSize = s_headerDataSize + zDataSize;
    }

    /// <summary>
    /// Whether the datagram is a well-formed part. Beyond the header checks, a part must fit the acknowledgement
    /// masks and its payload must lie inside a reassembly buffer, so nothing read from it can reach outside one.
    /// </summary>
    public static bool GetIsPartData(byte[] zBuffer, int zDataSize, out int zFailCode)
    {
        zFailCode = 0;
        if (zDataSize < s_headerDataSize || zDataSize > zBuffer.Length)
        {
            return false;
        }
        if (zBuffer[0] != UDPPartIdentifier[0] || zBuffer[1] != UDPPartIdentifier[1])
        {
            zFailCode = FAIL_CODE_IDENTIFIER;
            return false;
        }
        int numParts = ByteConvert.ReadInt32(zBuffer, OFFSET_NUM_PARTS);
        if (numParts <= 0)
        {
            zFailCode = FAIL_CODE_NUM_PARTS;
            return false;
        }
        int partIdx = ByteConvert.ReadInt32(zBuffer, OFFSET_PART_INDEX);
        if (partIdx < 0 || partIdx >= numParts)
        {
            zFailCode = FAIL_CODE_PART_INDEX;
            return false;
        }
        int dataSize = ByteConvert.ReadInt32(zBuffer, OFFSET_DATA_SIZE);
        if (dataSize < 1 || dataSize > zDataSize - s_headerDataSize)
        {
            zFailCode = FAIL_CODE_DATA_SIZE;
            return false;
        }
        if (numParts > MAX_PARTS_PER_TRANSFER)
        {
            zFailCode = FAIL_CODE_TOO_MANY_PARTS;
            return false;
        }
        int dataOffset = ByteConvert.ReadInt32(zBuffer, OFFSET_DATA_OFFSET);
        if (dataOffset < 0 || dataOffset > MAX_TRANSFER_SIZE_BYTES - dataSize)
        {
            zFailCode = FAIL_CODE_DATA_OFFSET;
            return false;
        }
        return true;
    }

    /// <summary>Reads the header; the index comes out before the count although the count is first on the wire.</summary>
    public static void ReadPartInfo(byte[] zData, out int zTransferID, out int zPartIdx, out int zNumParts)
    {
        zTransferID = ByteConvert.ReadInt32(zData, OFFSET_TRANSFER_ID);
        zNumParts = ByteConvert.ReadInt32(zData, OFFSET_NUM_PARTS);
        zPartIdx = ByteConvert.ReadInt32(zData, OFFSET_PART_INDEX);
    }

    /// <summary>Copies the payload to its offset in zOutData. Only call on data that passed GetIsPartData.</summary>
    public static void ReadPartData(byte[] zData, byte[] zOutData, out int zOutDataOffset, out int zOutDataSize)
    {
        zOutDataSize = ByteConvert.ReadInt32(zData, OFFSET_DATA_SIZE);
        zOutDataOffset = ByteConvert.ReadInt32(zData, OFFSET_DATA_OFFSET);
        Array.Copy(zData, s_headerDataSize, zOutData, zOutDataOffset, zOutDataSize);
    }
}
