/*
 * Frames a payload for the UDP transport and checks the frame again on arrival. The sending side
 * has CreateNetworkMessage write straight into the acknowledged sender's buffer. The receiving
 * side passes a completed transfer to ProcessMessage, whose two overloads share ReadHeader and so
 * accept exactly the same messages. Nothing is copied on receipt: the caller gets an offset and
 * size into its own buffer. No state is kept between calls.
 */
using ZephParty.Core.Logging;

namespace ZephParty.Link.Transport;

/// <summary>The network message: a 10-byte header (start, message transfer id, data size) and its data.</summary>
public static class DataComms
{
    public static readonly byte[] NetworkMessageStart = { 0x33, 0x29 };
    #pragma warning disable IDE1006 // names kept as the rest of the system knows them
    public const int NetworkMessageStartSize = 2;
    public const int NetworkMessageHeaderSize = 10;
    /// <summary>
    /// Also the length of each pooled receive buffer in ClientUDPDataComms.
    /// </summary>
    public const int MaxNetworkMessageSizeBytes = 262144;
    /// <summary>
    /// Other negative ids are handled as big-transfer pieces on receipt; this one is exempted there
    /// and delivered as an ordinary message.
    /// </summary>
    public const int s_JSONMessageTransferID = -7503;
    #pragma warning restore IDE1006

    /// <summary>Writes the message for data[zOffset .. zOffset + zDataSize) at the start of zMessageBuffer.</summary>
    public static int CreateNetworkMessage(byte[] zData, int zDataSize, int zTransferID, byte[] zMessageBuffer, int zOffset)
    {
        // The texts are built only on failure: this runs once per message sent.
        if (zDataSize <= 0)
        {
            Dbg.AssertMessage(false, "Invalid data size: " + zDataSize);
        }
        if (zMessageBuffer.Length < zDataSize + NetworkMessageHeaderSize)
        {
            Dbg.AssertMessage(false, "Message buffer is too small! Size needed " + (zDataSize + NetworkMessageHeaderSize));
        }
        zMessageBuffer[0] = NetworkMessageStart[0];
        zMessageBuffer[1] = NetworkMessageStart[1];
        ByteConvert.GetBytes(zTransferID, zMessageBuffer, 2);
        ByteConvert.GetBytes(zDataSize, zMessageBuffer, 6);
        // zOffset applies to the source only; the message itself starts at index 0. Five data
        // bytes fill indexes 10 to 14, and 15 is returned.
        Array.Copy(zData, zOffset, zMessageBuffer, NetworkMessageHeaderSize, zDataSize);
        return zDataSize + NetworkMessageHeaderSize;
    }

    /// <summary>
    /// Tests the array's length, not the number of bytes received, so a caller with a partly filled
    /// buffer must check its received size first.
    /// </summary>
    public static bool CheckMessageStart(byte[] zBuffer) =>
        zBuffer.Length >= NetworkMessageStartSize
        && zBuffer[0] == NetworkMessageStart[0] && zBuffer[1] == NetworkMessageStart[1];

    public static bool ProcessMessage(byte[] zMsg, int zDataSize, out int zOutTransferID, out int zOutDataOffset,
        out int zOutDataSize) =>
        ReadHeader(zMsg, zDataSize, out zOutTransferID, out zOutDataOffset, out zOutDataSize, out _) == 0;

    /// <summary>Reads the header of a received message; on failure zFailText says why.</summary>
    public static bool ProcessMessage(byte[] zMsg, int zDataSize, out int zOutTransferID, out int zOutDataOffset,
        out int zOutDataSize, out string? zFailText)
    {
        int fail = ReadHeader(zMsg, zDataSize, out zOutTransferID, out zOutDataOffset, out zOutDataSize, out long total);
        zFailText = fail switch
        {
            0 => null,
            1 => "Message too short for start signature: message length " + zDataSize,
            2 => "Message too short for data size: message length " + zDataSize,
            _ => "Message too short for data size: message length " + zDataSize + ", total inc data size " + total,
        };
        return fail == 0;
    }

    /// <summary>0 when sound, else which test failed; builds no text so the plain overload allocates nothing.</summary>
    private static int ReadHeader(byte[] zMsg, int zDataSize, out int zOutTransferID, out int zOutDataOffset,
        out int zOutDataSize, out long zTotal)
    {
        zOutTransferID = -1;
        zOutDataOffset = -1;
        zOutDataSize = -1;
        zTotal = -1;
        if (zDataSize < 7 || zMsg.Length < zDataSize)
        {
            return 1;
        }
        if (zDataSize < NetworkMessageHeaderSize + 1)
        {
            return 2;
        }
        int transferID = ByteConvert.ReadInt32(zMsg, 2);
        int declared = ByteConvert.ReadInt32(zMsg, 6);
        // Widened to long so that a declared size near int.MaxValue cannot wrap in the total that
        // the failure text reports.
        zTotal = (long)declared + NetworkMessageHeaderSize;
        // The sizes must match exactly, so trailing bytes fail as well as missing ones. With at
        // least 11 bytes received, a zero or negative declared size can't pass.
        if (zTotal != zDataSize || !CheckMessageStart(zMsg))
        {
            return 3;
        }
        // Set only once every test has passed; after a failure the outputs stay at -1.
        zOutTransferID = transferID;
        zOutDataSize = declared;
        zOutDataOffset = NetworkMessageHeaderSize;
        return 0;
    }
}
