namespace ZephParty.Link.Transport;

/// <summary>Several messages in one network message: start signature, chunks (length, id, data), end signature.</summary>
public static class UDPBatch
{
    public static readonly byte[] BatchSignature = { 0x84, 0x12, 0x40, 0xEE };
    public static readonly byte[] BatchEndSignature = { 0x32, 0x90 };
    #pragma warning disable IDE1006 // names kept as the rest of the system knows them
    public const int ChunkSignatureSize = 8;
    #pragma warning restore IDE1006

    /// <summary>Called once per chunk with (data, chunk length, chunk data offset, chunk transfer id).</summary>
    public delegate void OnSegment(byte[] zData, int zLength, int zOffset, int zTransferID);

    private const int BATCH_FRAME_SIZE = 4 + 2;

    /// <summary>Work space for turning plain data into a one-chunk batch: the largest message less its header.</summary>
    private static readonly byte[] m_workBuffer = new byte[DataComms.MaxNetworkMessageSizeBytes - DataComms.NetworkMessageHeaderSize];

    /// <summary>The size merging b into a gives.</summary>
    public static int GetTotalBatchedSize(byte[] zA, int zASize, byte[] zB, int zBSize)
    {
        bool aBatch = GetIsUDPBatch(zA, 0, zASize);
        bool bBatch = GetIsUDPBatch(zB, 0, zBSize);
        if (aBatch && bBatch)
        {
            return zASize + zBSize - BATCH_FRAME_SIZE;
        }
        if (!aBatch && !bBatch)
        {
            return zASize + zBSize + BATCH_FRAME_SIZE + 2 * ChunkSignatureSize;
        }
        return zASize + zBSize + ChunkSignatureSize;
    }

    /// <summary>
    /// Appends b to a, making a a batch first when it is not one; returns the new length. zInoutData must already
    /// be as long as <see cref="GetTotalBatchedSize"/> says.
    /// </summary>
    public static int AppendData(byte[] zInoutData, int zInoutDataLen, int zInoutTransferID, byte[] zAppendData, int zAppendDataLen,
        int zAppendTransferID)
    {
        int len = zInoutDataLen;
        if (!GetIsUDPBatch(zInoutData, 0, len))
        {
            len = MakeSingleChunkBatch(zInoutData, len, zInoutTransferID);
        }
        if (GetIsUDPBatch(zAppendData, 0, zAppendDataLen))
        {
            return AppendBatch(zInoutData, len, zAppendData, zAppendDataLen);
        }
        return AddChunkAtEndOfBatch(zInoutData, len, zAppendData, zAppendDataLen, zAppendTransferID);
    }

    /// <summary>Wraps the data in place as a batch of one chunk; returns dataLen + 14.</summary>
    public static int MakeSingleChunkBatch(byte[] zData, int zDataLen, int zTransferID)
    {
        int total = zDataLen + BATCH_FRAME_SIZE + ChunkSignatureSize;
        if (total > zData.Length || zDataLen > m_workBuffer.Length - BATCH_FRAME_SIZE - ChunkSignatureSize)
        {
            throw new ArgumentException("Buffer too small for a batch of " + total + " bytes");
        }
        lock (m_workBuffer)
        {
            Array.Copy(BatchSignature, 0, m_workBuffer, 0, BatchSignature.Length);
            ByteConvert.GetBytes(zDataLen, m_workBuffer, 4);
            ByteConvert.GetBytes(zTransferID, m_workBuffer, 8);
            Array.Copy(zData, 0, m_workBuffer, 4 + ChunkSignatureSize, zDataLen);
            Array.Copy(BatchEndSignature, 0, m_workBuffer, 4 + ChunkSignatureSize + zDataLen, BatchEndSignature.Length);
            Array.Copy(m_workBuffer, 0, zData, 0, total);
        }
        return total;
    }

    /// <summary>Writes a chunk where the end signature was and closes the batch again; returns batchDataLen + 8 + dataLen.</summary>
    public static int AddChunkAtEndOfBatch(byte[] zBatchData, int zBatchDataLen, byte[] zData, int zDataLen, int zTransferID)
    {
        if (!GetIsUDPBatch(zBatchData, 0, zBatchDataLen))
        {
            throw new ArgumentException("Not a UDP batch! Check before calling AddChunkAtEndOfBatch");
        }
        int at = GetNextChunkOffset(zBatchData, 0, zBatchDataLen);
        int total = zBatchDataLen + ChunkSignatureSize + zDataLen;
        if (total > zBatchData.Length)
        {
            throw new ArgumentException("Buffer too small for a batch of " + total + " bytes");
        }
        ByteConvert.GetBytes(zDataLen, zBatchData, at);
        ByteConvert.GetBytes(zTransferID, zBatchData, at + 4);
        Array.Copy(zData, 0, zBatchData, at + ChunkSignatureSize, zDataLen);
        Array.Copy(BatchEndSignature, 0, zBatchData, at + ChunkSignatureSize + zDataLen, BatchEndSignature.Length);
        return total;
    }

    /// <summary>Copies the other batch's chunks and end over this batch's end; returns batchDataLen - 2 + otherLen - 4.</summary>
    public static int AppendBatch(byte[] zBatchData, int zBatchDataLen, byte[] zOtherBatchData, int zOtherBatchDataLen)
    {
        if (!GetIsUDPBatch(zBatchData, 0, zBatchDataLen) || !GetIsUDPBatch(zOtherBatchData, 0, zOtherBatchDataLen))
        {
            throw new ArgumentException("Not a UDP batch! Check before calling AppendBatch");
        }
        int at = zBatchDataLen - BatchEndSignature.Length;
        int copy = zOtherBatchDataLen - BatchSignature.Length;
        if (at + copy > zBatchData.Length)
        {
            throw new ArgumentException("Buffer too small for a batch of " + (at + copy) + " bytes");
        }
        Array.Copy(zOtherBatchData, BatchSignature.Length, zBatchData, at, copy);
        return at + copy;
    }

    /// <summary>Where the next chunk goes: the position of the end signature.</summary>
    public static int GetNextChunkOffset(byte[] zData, int zDataOffset, int zLen)
    {
        if (!GetIsUDPBatch(zData, zDataOffset, zLen))
        {
            throw new ArgumentException("Not a UDP batch! Check before calling GetNextChunkOffset");
        }
        return zDataOffset + zLen - BatchEndSignature.Length;
    }

    public static bool GetIsUDPBatch(byte[] zData, int zDataOffset, int zLen)
    {
        if (zDataOffset < 0 || zLen < BatchSignature.Length + BatchEndSignature.Length || zDataOffset > zData.Length - zLen)
        {
            return false;
        }
        return HasStart(zData, zDataOffset) && HasEnd(zData, zDataOffset + zLen - BatchEndSignature.Length);
    }

    /// <summary>The range begins with the batch signature; its end is not looked at.</summary>
    internal static bool GetStartsLikeUDPBatch(byte[] zData, int zDataOffset, int zLen) =>
        zDataOffset >= 0 && zLen >= BatchSignature.Length && zDataOffset <= zData.Length - zLen && HasStart(zData, zDataOffset);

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
        if (!GetStartsLikeUDPBatch(zData, zDataOffset, zDataLen))
        {
            return BatchFault.NOT_A_BATCH;
        }
        // Check the whole batch before handing anything on, so a malformed one delivers no chunk at all.
        var fault = Walk(zData, zDataOffset, zDataLen, null, out zAt, out zLength, out _);
        if (fault == BatchFault.NONE)
        {
            Walk(zData, zDataOffset, zDataLen, zOnSegment, out _, out _, out _);
        }
        return fault;
    }

    /// <summary>How many chunks parsing the range hands on: those of a sound batch, none for a malformed one.</summary>
    public static int CountChunks(byte[] zData, int zDataOffset, int zDataLen)
    {
        if (!GetStartsLikeUDPBatch(zData, zDataOffset, zDataLen))
        {
            return 0;
        }
        return Walk(zData, zDataOffset, zDataLen, null, out _, out _, out int chunks) == BatchFault.NONE ? chunks : 0;
    }

    private static BatchFault Walk(byte[] zData, int zDataOffset, int zDataLen, OnSegment? zOnSegment, out int zAt, out int zLength,
        out int zChunks)
    {
        zLength = 0;
        zChunks = 0;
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
            zChunks++;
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
