/*
 * Builds and reads the byte layouts that tests feed to the transport or expect from it, with
 * little-endian integers throughout. The layouts nest: a batch or a big-transfer piece is the data
 * of a message, and a message can be the payload of a part. SplitBatch reverses Batch, and Decode
 * uses it to turn a list of sent messages back into the logical ones. Offsets and signatures are
 * spelled out here, so a change of layout in the transport has to be repeated by hand.
 */
using System.Buffers.Binary;

namespace ZephParty.Tests.Link.Transport;

/// <summary>Datagrams assembled field by field from the wire tables, independent of the transport's own builders.</summary>
internal static class Wire
{
    /// <summary>
    /// Spaces and bars just group the digits for the reader. An odd number of digits or any other
    /// character throws a FormatException.
    /// </summary>
    public static byte[] Hex(string zHex)
    {
        var clean = zHex.Replace(" ", string.Empty).Replace("|", string.Empty);
        return Convert.FromHexString(clean);
    }

    /// <summary>
    /// Writes the fields as given, even when they contradict each other, so tests can build broken
    /// parts. Without zTotalLength the length follows zDataSize, a negative size counting as no
    /// payload.
    /// </summary>
    public static byte[] Part(int zTransferID, int zNumParts, int zPartIdx, int zDataSize, int zDataOffset, byte[]? zPayload = null,
        int zTotalLength = -1)
    {
        int length = zTotalLength >= 0 ? zTotalLength : 22 + Math.Max(zDataSize, 0);
        // Never under 22 bytes, so that the header writes fit. A shorter request is cut at the
        // end: a total of 10 gives the first 10 header bytes.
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
            // A payload too long for the datagram is cut, and the space behind a short one stays
            // zero.
            zPayload.AsSpan(0, Math.Min(zPayload.Length, d.Length - 22)).CopyTo(d.AsSpan(22));
        }
        return length < 22 ? d[..length] : d;
    }

    public static byte[] Ack(int zTransferID, ulong zM0, ulong zM1, ulong zM2, ulong zM3)
    {
        // Two signature bytes, a 4-byte id and four 8-byte words make 38.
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
        // Counts the data alone, without the 10 header bytes.
        BinaryPrimitives.WriteInt32LittleEndian(d.AsSpan(6), zData.Length);
        zData.CopyTo(d.AsSpan(10));
        return d;
    }

    /// <summary>
    /// Does not look at the signature, and throws when the array is shorter than the 22 header
    /// bytes.
    /// </summary>
    public static (int TransferID, int NumParts, int PartIdx, int DataSize, int DataOffset) ReadPartHeader(byte[] zD) =>
        (BinaryPrimitives.ReadInt32LittleEndian(zD.AsSpan(2)), BinaryPrimitives.ReadInt32LittleEndian(zD.AsSpan(6)),
            BinaryPrimitives.ReadInt32LittleEndian(zD.AsSpan(10)), BinaryPrimitives.ReadInt32LittleEndian(zD.AsSpan(14)),
            BinaryPrimitives.ReadInt32LittleEndian(zD.AsSpan(18)));

    public static (int TransferID, ulong M0, ulong M1, ulong M2, ulong M3) ReadAck(byte[] zD) =>
        (BinaryPrimitives.ReadInt32LittleEndian(zD.AsSpan(2)), BinaryPrimitives.ReadUInt64LittleEndian(zD.AsSpan(6)),
            BinaryPrimitives.ReadUInt64LittleEndian(zD.AsSpan(14)), BinaryPrimitives.ReadUInt64LittleEndian(zD.AsSpan(22)),
            BinaryPrimitives.ReadUInt64LittleEndian(zD.AsSpan(30)));

    /// <summary>
    /// The same length and seed give the same bytes, so a test can rebuild the expected data
    /// instead of keeping it.
    /// </summary>
    public static byte[] Pattern(int zLength, int zSeed)
    {
        var d = new byte[zLength];
        new Random(zSeed).NextBytes(d);
        return d;
    }

    /// <summary>A batch: 84 12 40 EE, chunks of (length, message transfer id, data), 32 90.</summary>
    public static byte[] Batch(params (int TransferID, byte[] Data)[] zChunks)
    {
        // Without chunks the batch is 6 bytes long, and an empty chunk still costs its 8-byte
        // header. Chunks of 0 and 5 bytes give 4 + 8 + 13 + 2 = 27.
        var d = new List<byte> { 0x84, 0x12, 0x40, 0xEE };
        foreach (var (id, data) in zChunks)
        {
            var header = new byte[8];
            BinaryPrimitives.WriteInt32LittleEndian(header, data.Length);
            BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(4), id);
            d.AddRange(header);
            d.AddRange(data);
        }
        d.Add(0x32);
        d.Add(0x90);
        return d.ToArray();
    }

    /// <summary>The chunks of a batch, or null when the data is not one.</summary>
    public static List<(int TransferID, byte[] Data)>? SplitBatch(byte[] zData)
    {
        if (zData.Length < 6 || zData[0] != 0x84 || zData[1] != 0x12 || zData[2] != 0x40 || zData[3] != 0xEE)
        {
            return null;
        }
        var chunks = new List<(int, byte[])>();
        int at = 4;
        // The end signature is looked for just where a chunk would begin, so the same two bytes
        // within chunk data do not end the batch.
        while (!(zData[at] == 0x32 && zData[at + 1] == 0x90))
        {
            int n = BinaryPrimitives.ReadInt32LittleEndian(zData.AsSpan(at));
            int id = BinaryPrimitives.ReadInt32LittleEndian(zData.AsSpan(at + 4));
            chunks.Add((id, zData[(at + 8)..(at + 8 + n)]));
            at += 8 + n;
        }
        // Bytes behind the end signature throw instead of giving null, so a malformed batch is not
        // mistaken for plain data.
        if (at + 2 != zData.Length)
        {
            throw new InvalidDataException("batch does not end at its end signature");
        }
        return chunks;
    }

    public static readonly byte[] BIG_MAGIC = { 0xFA, 0x73, 0x6E, 0xDF, 0xB5, 0x3B, 0xCF, 0xE4 };

    /// <summary>A big transfer's pieces: header (magic, size, id) and data cut into 65526-byte messages -1, -2, ...</summary>
    public static List<(int PieceID, byte[] Data)> BigPieces(int zTransferID, byte[] zData, bool zWithHeader = true)
    {
        var all = new List<byte>();
        if (zWithHeader)
        {
            all.AddRange(BIG_MAGIC);
            var fields = new byte[8];
            BinaryPrimitives.WriteInt32LittleEndian(fields, zData.Length);
            BinaryPrimitives.WriteInt32LittleEndian(fields.AsSpan(4), zTransferID);
            all.AddRange(fields);
        }
        all.AddRange(zData);
        var bytes = all.ToArray();
        var pieces = new List<(int, byte[])>();
        // The 16 header bytes count towards the first piece, leaving it 65510 bytes of data. For
        // 100000 bytes the pieces are -1 with 65526 bytes and -2 with 34490.
        for (int at = 0, id = -1; at < bytes.Length; at += 65526, id--)
        {
            pieces.Add((id, bytes[at..Math.Min(bytes.Length, at + 65526)]));
        }
        return pieces;
    }

    /// <summary>
    /// What a console makes of the messages it received: batch chunks each on their own, big-transfer pieces
    /// joined under the header's id, anything else as it came.
    /// </summary>
    public static List<(int MessageID, byte[] Data)> Decode(IEnumerable<(int MessageID, byte[] Data)> zMessages)
    {
        var result = new List<(int, byte[])>();
        List<byte>? big = null;
        // The id the next piece must carry. A message with another id goes straight to the result
        // and does not interrupt the collecting.
        int bigID = 0, bigSize = 0, next = -1;
        foreach (var (id, data) in zMessages)
        {
            if (SplitBatch(data) is { } chunks)
            {
                result.AddRange(chunks);
            }
            else if (id == -1 && data.Length >= 16 && data.AsSpan(0, 8).SequenceEqual(BIG_MAGIC))
            {
                bigSize = BinaryPrimitives.ReadInt32LittleEndian(data.AsSpan(8));
                bigID = BinaryPrimitives.ReadInt32LittleEndian(data.AsSpan(12));
                // Starts afresh, so a new header drops a big transfer that was still incomplete.
                big = new List<byte>(data[16..]);
                next = -2;
            }
            else if (big != null && id == next)
            {
                big.AddRange(data);
                next--;
            }
            else
            {
                result.Add((id, data));
            }
            // Checked after each message, including the one with the header, so a transfer that
            // fits in one piece is done at once. The joined data takes the place of its last piece
            // in the order.
            if (big != null && big.Count >= bigSize)
            {
                result.Add((bigID, big.ToArray()));
                big = null;
            }
        }
        // A big transfer whose pieces did not all arrive is left out of the result.
        return result;
    }
}
