/*
 * Writes and reads a fixed layout: 2 identifier bytes, the id at offset 2 and the masks at 6, 14,
 * 22 and 30, which makes 2 + 4 + 4 * 8 = 38 bytes. MakeAck and ReadAck must keep the same offsets.
 */
namespace ZephParty.Link.Transport;

/// <summary>The 38-byte acknowledgement datagram: a transfer id and four missing-part masks.</summary>
public sealed class UDPAcknowledgement
{
    public static readonly byte[] UDPAckIdentifier = { 0x8A, 0x33 };
    #pragma warning disable IDE1006 // names kept as the rest of the system knows them
    public const int DataSize = 38;
    #pragma warning restore IDE1006

    /// <summary>
    /// One array serves every MakeAck call, so the next call overwrites the previous datagram.
    /// </summary>
    public byte[] Buffer { get; } = new byte[DataSize];

    public void MakeAck(int zTransferID, ulong zParts0_63, ulong zParts64_127, ulong zParts128_191, ulong zParts192_255)
    {
        Buffer[0] = UDPAckIdentifier[0];
        Buffer[1] = UDPAckIdentifier[1];
        ByteConvert.GetBytes(zTransferID, Buffer, 2);
        ByteConvert.GetBytes(zParts0_63, Buffer, 6);
        ByteConvert.GetBytes(zParts64_127, Buffer, 14);
        ByteConvert.GetBytes(zParts128_191, Buffer, 22);
        ByteConvert.GetBytes(zParts192_255, Buffer, 30);
    }

    /// <summary>
    /// Compares the received size, not the array length, because a receive buffer may be longer
    /// than the datagram.
    /// </summary>
    public static bool GetIsAckData(byte[] zBuffer, int zDataSize) =>
        zDataSize == DataSize && zBuffer.Length >= DataSize
        && zBuffer[0] == UDPAckIdentifier[0] && zBuffer[1] == UDPAckIdentifier[1];

    /// <summary>
    /// Checks neither length nor identifier, so call GetIsAckData first.
    /// </summary>
    public static void ReadAck(byte[] zBuffer, out int zTransferID, out ulong zParts0_63, out ulong zParts64_127,
        out ulong zParts128_191, out ulong zParts192_255)
    {
        zTransferID = ByteConvert.ReadInt32(zBuffer, 2);
        zParts0_63 = ByteConvert.ReadUInt64(zBuffer, 6);
        zParts64_127 = ByteConvert.ReadUInt64(zBuffer, 14);
        zParts128_191 = ByteConvert.ReadUInt64(zBuffer, 22);
        zParts192_255 = ByteConvert.ReadUInt64(zBuffer, 30);
    }
}
