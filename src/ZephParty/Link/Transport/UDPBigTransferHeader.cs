using System.Buffers.Binary;

namespace ZephParty.Link.Transport;

/// <summary>Header in front of the data of a big transfer: magic, data size, message transfer id.</summary>
public static class UDPBigTransferHeader
{
    #pragma warning disable IDE1006 // names kept as the rest of the system knows them
    public const int HeaderFixedSize = 8;
    #pragma warning restore IDE1006

    /// <summary>Writes the header and returns its length; the split size is not part of it.</summary>
    public static int MakeHeader(byte[] zMagicSequence, int zTransferID, int zDataSize, int zSplitSize, byte[] zOutHeaderBuffer)
    {
        Array.Copy(zMagicSequence, zOutHeaderBuffer, zMagicSequence.Length);
        ByteConvert.GetBytes(zDataSize, zOutHeaderBuffer, zMagicSequence.Length);
        ByteConvert.GetBytes(zTransferID, zOutHeaderBuffer, zMagicSequence.Length + 4);
        return zMagicSequence.Length + HeaderFixedSize;
    }

    public static bool ParseHeader(byte[] zMagicSequence, byte[] zBuffer, out int zTransferID, out int zOutDataSize,
        out int zOutDataOffset) =>
        ParseHeader(zMagicSequence, zBuffer, zBuffer.Length, out zTransferID, out zOutDataSize, out zOutDataOffset);

    /// <summary>As the other overload, for a buffer of which only the first zBufferSize bytes are valid.</summary>
    public static bool ParseHeader(byte[] zMagicSequence, byte[] zBuffer, int zBufferSize, out int zTransferID,
        out int zOutDataSize, out int zOutDataOffset)
    {
        if (zBufferSize > zBuffer.Length || zBufferSize < 0)
        {
            zTransferID = -1;
            zOutDataSize = -1;
            zOutDataOffset = -1;
            return false;
        }
        return ParseHeader(zMagicSequence, zBuffer.AsSpan(0, zBufferSize), out zTransferID, out zOutDataSize, out zOutDataOffset);
    }

    /// <summary>As the others, for the bytes of one piece.</summary>
    public static bool ParseHeader(byte[] zMagicSequence, ReadOnlySpan<byte> zBuffer, out int zTransferID, out int zOutDataSize,
        out int zOutDataOffset)
    {
        zTransferID = -1;
        zOutDataSize = -1;
        zOutDataOffset = -1;
        int headerSize = zMagicSequence.Length + HeaderFixedSize;
        // The fields after the magic must be there too, not only the magic.
        if (zBuffer.Length < headerSize)
        {
            return false;
        }
        if (!zBuffer[..zMagicSequence.Length].SequenceEqual(zMagicSequence))
        {
            return false;
        }
        int dataSize = BinaryPrimitives.ReadInt32LittleEndian(zBuffer[zMagicSequence.Length..]);
        if (dataSize <= 0)
        {
            return false;
        }
        zOutDataSize = dataSize;
        zTransferID = BinaryPrimitives.ReadInt32LittleEndian(zBuffer[(zMagicSequence.Length + 4)..]);
        zOutDataOffset = headerSize;
        return true;
    }
}
