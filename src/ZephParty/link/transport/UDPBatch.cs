namespace ZephParty.Link.Transport;

/// <summary>Several messages in one network message: start signature, chunks (length, id, data), end signature.</summary>
public static class UDPBatch
{
    public static readonly byte[] BatchSignature = { 0x84, 0x12, 0x40, 0xEE };
    public static readonly byte[] BatchEndSignature = { 0x32, 0x90 };
    public const int ChunkSignatureSize = 8;

    /// <summary>Called once per chunk with (data, chunk length, chunk data offset, chunk transfer id).</summary>
    public delegate void OnSegment(byte[] zData, int zLength, int zOffset, int zTransferID);

    public static bool GetIsUDPBatch(byte[] zData, int zDataOffset, int zLen)
    {
        if (zDataOffset < 0 || zLen < BatchSignature.Length + BatchEndSignature.Length || zDataOffset > zData.Length - zLen)
        {
            return false;
        }
        return HasStart(zData, zDataOffset) && HasEnd(zData, zDataOffset + zLen - BatchEndSignature.Length);
    }

    /// <summary>
    /// Walks the chunks of a batch. A chunk is handed on only when it lies wholly inside the range, and the batch
    /// must close with its end signature; a malformed batch stops the walk and returns false.
    /// </summary>
    public static bool ParseBatch(byte[] zData, int zDataOffset, int zDataLen, OnSegment zOnSegment) =>
        Parse(zData, zDataOffset, zDataLen, zOnSegment, out _, out _) == BatchFault.NONE;

    /// <summary>zFailText is set when the range begins like a batch but is malformed; nothing is then handed on.</summary>
    public static bool ParseBatch(byte[] zData, int zDataOffset, int zDataLen, OnSegment zOnSegment, out string? zFailText)
    {
        var fault = Parse(zData, zDataOffset, zDataLen, zOnSegment, out int at, out int length);
        zFailText = fault switch
        {
            BatchFault.END_CUT => "Batch ends inside its end signature at " + at,
            BatchFault.HEADER_CUT => "Batch chunk header runs past the end at " + at,
            BatchFault.CHUNK_OUTSIDE => "Batch chunk length " + length + " runs outside the batch at " + at,
            BatchFault.NO_END => "Batch has no end signature",
            _ => null,
        };
        return fault == BatchFault.NONE;
    }

    private enum BatchFault
    {
        NONE,
        NOT_A_BATCH,
        END_CUT,
        HEADER_CUT,
        CHUNK_OUTSIDE,
        NO_END,
    }

    private static BatchFault Parse(byte[] zData, int zDataOffset, int zDataLen, OnSegment zOnSegment, out int zAt, out int zLength)
    {
        zAt = 0;
        zLength = 0;
        if (zDataOffset < 0 || zDataLen < BatchSignature.Length || zDataOffset > zData.Length - zDataLen
            || !HasStart(zData, zDataOffset))
        {
            return BatchFault.NOT_A_BATCH;
        }
        // Check the whole batch before handing anything on, so a malformed one delivers no chunk at all.
        var fault = Walk(zData, zDataOffset, zDataLen, null, out zAt, out zLength);
        if (fault == BatchFault.NONE)
        {
            Walk(zData, zDataOffset, zDataLen, zOnSegment, out _, out _);
        }
        return fault;
    }

    private static BatchFault Walk(byte[] zData, int zDataOffset, int zDataLen, OnSegment? zOnSegment, out int zAt, out int zLength)
    {
        zLength = 0;
        int end = zDataOffset + zDataLen;
        int pos = zDataOffset + BatchSignature.Length;
        while (pos < end)
        {
            zAt = pos - zDataOffset;
            if (end - pos < BatchEndSignature.Length)
            {
                return BatchFault.END_CUT;
            }
            if (HasEnd(zData, pos))
            {
                return BatchFault.NONE;
            }
            if (end - pos < ChunkSignatureSize)
            {
                return BatchFault.HEADER_CUT;
            }
            int length = ByteConvert.ReadInt32(zData, pos);
            int transferID = ByteConvert.ReadInt32(zData, pos + 4);
            int chunkStart = pos + ChunkSignatureSize;
            if (length < 0 || length > end - chunkStart)
            {
                zLength = length;
                return BatchFault.CHUNK_OUTSIDE;
            }
            zOnSegment?.Invoke(zData, length, chunkStart, transferID);
            pos = chunkStart + length;
        }
        zAt = pos - zDataOffset;
        return BatchFault.NO_END;
    }

    private static bool HasStart(byte[] zData, int zAt) =>
        zData[zAt] == BatchSignature[0] && zData[zAt + 1] == BatchSignature[1]
        && zData[zAt + 2] == BatchSignature[2] && zData[zAt + 3] == BatchSignature[3];

    private static bool HasEnd(byte[] zData, int zAt) =>
        zData[zAt] == BatchEndSignature[0] && zData[zAt + 1] == BatchEndSignature[1];
}
