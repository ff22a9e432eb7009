using System.Buffers.Binary;

namespace ZephParty.Link.Transport;

/// <summary>Little-endian integers on the wire.</summary>
public static class ByteConvert
{
    /// <summary>Writes 4 bytes lowest first; writes nothing and returns false when they do not fit.</summary>
    public static bool GetBytes(int zValue, byte[] zBuffer, int zOffset)
    {
        if (zOffset < 0 || zBuffer.Length - zOffset < 4)
        {
            return false;
        }
        BinaryPrimitives.WriteInt32LittleEndian(zBuffer.AsSpan(zOffset, 4), zValue);
        return true;
    }

    /// <summary>Writes 8 bytes lowest first; writes nothing and returns false when they do not fit.</summary>
    public static bool GetBytes(ulong zValue, byte[] zBuffer, int zOffset)
    {
        if (zOffset < 0 || zBuffer.Length - zOffset < 8)
        {
            return false;
        }
        BinaryPrimitives.WriteUInt64LittleEndian(zBuffer.AsSpan(zOffset, 8), zValue);
        return true;
    }

    public static int ReadInt32(byte[] zBuffer, int zOffset) =>
        BinaryPrimitives.ReadInt32LittleEndian(zBuffer.AsSpan(zOffset, 4));

    public static ulong ReadUInt64(byte[] zBuffer, int zOffset) =>
        BinaryPrimitives.ReadUInt64LittleEndian(zBuffer.AsSpan(zOffset, 8));
}
