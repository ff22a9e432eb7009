using System.Buffers.Binary;

namespace ZephParty.Tests.Link.Transport;

/// <summary>Datagrams assembled field by field from the wire tables, independent of the transport's own builders.</summary>
internal static class Wire
{
    public static byte[] Hex(string zHex)
    {
        var clean = zHex.Replace(" ", string.Empty).Replace("|", string.Empty);
        return Convert.FromHexString(clean);
    }

    public static byte[] Part(int zTransferID, int zNumParts, int zPartIdx, int zDataSize, int zDataOffset, byte[]? zPayload = null,
        int zTotalLength = -1)
    {
        int length = zTotalLength >= 0 ? zTotalLength : 22 + Math.Max(zDataSize, 0);
        var d = new byte[Math.Max(length, 22)];
        d[0] = 0xAE;
        d[1] = 0x7F;
        BinaryPrimitives.WriteInt32LittleEndian(d.AsSpan(2), zTransferID);
        BinaryPrimitives.WriteInt32LittleEndian(d.AsSpan(6), zNumParts);
        BinaryPrimitives.WriteInt32LittleEndian(d.AsSpan(10), zPartIdx);
        BinaryPrimitives.WriteInt32LittleEndian(d.AsSpan(14), zDataSize);
        BinaryPrimitives.WriteInt32LittleEndian(d.AsSpan(18), zDataOffset);
        if (zPayload != null)
        {
            zPayload.AsSpan(0, Math.Min(zPayload.Length, d.Length - 22)).CopyTo(d.AsSpan(22));
        }
        return length < 22 ? d[..length] : d;
    }

    public static byte[] Ack(int zTransferID, ulong zM0, ulong zM1, ulong zM2, ulong zM3)
    {
        var d = new byte[38];
        d[0] = 0x8A;
        d[1] = 0x33;
        BinaryPrimitives.WriteInt32LittleEndian(d.AsSpan(2), zTransferID);
        BinaryPrimitives.WriteUInt64LittleEndian(d.AsSpan(6), zM0);
        BinaryPrimitives.WriteUInt64LittleEndian(d.AsSpan(14), zM1);
        BinaryPrimitives.WriteUInt64LittleEndian(d.AsSpan(22), zM2);
        BinaryPrimitives.WriteUInt64LittleEndian(d.AsSpan(30), zM3);
        return d;
    }

    public static byte[] Message(int zMessageTransferID, byte[] zData)
    {
        var d = new byte[10 + zData.Length];
        d[0] = 0x33;
        d[1] = 0x29;
        BinaryPrimitives.WriteInt32LittleEndian(d.AsSpan(2), zMessageTransferID);
        BinaryPrimitives.WriteInt32LittleEndian(d.AsSpan(6), zData.Length);
        zData.CopyTo(d.AsSpan(10));
        return d;
    }

    public static (int TransferID, int NumParts, int PartIdx, int DataSize, int DataOffset) ReadPartHeader(byte[] zD) =>
        (BinaryPrimitives.ReadInt32LittleEndian(zD.AsSpan(2)), BinaryPrimitives.ReadInt32LittleEndian(zD.AsSpan(6)),
            BinaryPrimitives.ReadInt32LittleEndian(zD.AsSpan(10)), BinaryPrimitives.ReadInt32LittleEndian(zD.AsSpan(14)),
            BinaryPrimitives.ReadInt32LittleEndian(zD.AsSpan(18)));

    public static (int TransferID, ulong M0, ulong M1, ulong M2, ulong M3) ReadAck(byte[] zD) =>
        (BinaryPrimitives.ReadInt32LittleEndian(zD.AsSpan(2)), BinaryPrimitives.ReadUInt64LittleEndian(zD.AsSpan(6)),
            BinaryPrimitives.ReadUInt64LittleEndian(zD.AsSpan(14)), BinaryPrimitives.ReadUInt64LittleEndian(zD.AsSpan(22)),
            BinaryPrimitives.ReadUInt64LittleEndian(zD.AsSpan(30)));

    public static byte[] Pattern(int zLength, int zSeed)
    {
        var d = new byte[zLength];
        new Random(zSeed).NextBytes(d);
        return d;
    }
}
