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
        ParseBatch(zData, zDataOffset, zDataLen, zOnSegment, out _);

    /// <summary>zFailText is set when the range begins like a batch but is malformed; nothing is then handed on.</summary>
    public static bool ParseBatch(byte[] zData, int zDataOffset, int zDataLen, OnSegment zOnSegment, out string? zFailText)
    {
        zFailText = null;
        if (zDataOffset < 0 || zDataLen < BatchSignature.Length || zDataOffset > zData.Length - zDataLen
            || !HasStart(zData, zDataOffset))
        {
            return false;
        }
        // Check the whole batch before handing anything on, so a malformed one delivers no chunk at all.
        if (!Walk(zData, zDataOffset, zDataLen, null, out zFailText))
        {
            return false;
        }
        Walk(zData, zDataOffset, zDataLen, zOnSegment, out _);
        return true;
    }

    private static bool Walk(byte[] zData, int zDataOffset, int zDataLen, OnSegment? zOnSegment, out string? zFailText)
    {
        zFailText = null;
        int end = zDataOffset + zDataLen;
        int pos = zDataOffset + BatchSignature.Length;
        while (pos < end)
        {
            if (end - pos < BatchEndSignature.Length)
            {
                zFailText = "Batch ends inside its end signature at " + (pos - zDataOffset);
                return false;
            }
            if (HasEnd(zData, pos))
            {
                return true;
            }
            if (end - pos < ChunkSignatureSize)
            {
                zFailText = "Batch chunk header runs past the end at " + (pos - zDataOffset);
                return false;
            }
            int length = ByteConvert.ReadInt32(zData, pos);
            int transferID = ByteConvert.ReadInt32(zData, pos + 4);
            int chunkStart = pos + ChunkSignatureSize;
            if (length < 0 || length > end - chunkStart)
            {
                zFailText = "Batch chunk length " + length + " runs outside the batch at " + (pos - zDataOffset);
                return false;
            }
            zOnSegment?.Invoke(zData, length, chunkStart, transferID);
            pos = chunkStart + length;
        }
        zFailText = "Batch has no end signature";
        return false;
    }

    private static bool HasStart(byte[] zData, int zAt) =>
        zData[zAt] == BatchSignature[0] && zData[zAt + 1] == BatchSignature[1]
        && zData[zAt + 2] == BatchSignature[2] && zData[zAt + 3] == BatchSignature[3];

    private static bool HasEnd(byte[] zData, int zAt) =>
        zData[zAt] == BatchEndSignature[0] && zData[zAt + 1] == BatchEndSignature[1];
}
