/*
 * Frames data for the network and unframes it again. CreateNetworkMessage writes bytes 0-1 as the
 * start signature, 2-5 as the transfer id, 6-9 as the data size, and the data from byte 10.
 * ProcessMessage reads that same layout, so the offsets in both must change together.
 */
using ZephParty.Core.Logging;

namespace ZephParty.Link.Transport;

/// <summary>The network message: a 10-byte header (start, message transfer id, data size) and its data.</summary>
public static class DataComms
{
    public static readonly byte[] NetworkMessageStart = { 0x33, 0x29 };
    public const int NetworkMessageStartSize = 2;
    public const int NetworkMessageHeaderSize = 10;
    /// <summary>
    /// ContentReceive sizes its receive buffer by this.
    /// </summary>
    public const int MaxNetworkMessageSizeBytes = 262144;
    public const int s_JSONMessageTransferID = -7503;

    /// <summary>Writes the message for data[zOffset .. zOffset + zDataSize) at the start of zMessageBuffer.</summary>
    public static int CreateNetworkMessage(byte[] zData, int zDataSize, int zTransferID, byte[] zMessageBuffer, int zOffset)
    {
        // The texts are built only on failure: this runs once per message sent.
        if (zDataSize <= 0)
        {
            Dbg.AssertMessage(false, "Invalid data size: " + zDataSize);
        }
        // The buffer must hold header and data together: 5 data bytes need 15.
        if (zMessageBuffer.Length < zDataSize + NetworkMessageHeaderSize)
        {
            Dbg.AssertMessage(false, "Message buffer is too small! Size needed " + (zDataSize + NetworkMessageHeaderSize));
        }
        zMessageBuffer[0] = NetworkMessageStart[0];
        zMessageBuffer[1] = NetworkMessageStart[1];
        ByteConvert.GetBytes(zTransferID, zMessageBuffer, 2);
        ByteConvert.GetBytes(zDataSize, zMessageBuffer, 6);
        Array.Copy(zData, zOffset, zMessageBuffer, NetworkMessageHeaderSize, zDataSize);
        return zDataSize + NetworkMessageHeaderSize;
    }

    /// <summary>
    /// The length test comes first so that a buffer under two bytes gives false rather than an
    /// index error.
    /// </summary>
    public static bool CheckMessageStart(byte[] zBuffer) =>
        zBuffer.Length >= NetworkMessageStartSize
        && zBuffer[0] == NetworkMessageStart[0] && zBuffer[1] == NetworkMessageStart[1];

    public static bool ProcessMessage(byte[] zMsg, int zDataSize, out int zOutTransferID, out int zOutDataOffset,
        out int zOutDataSize) =>
        ProcessMessage(zMsg, zDataSize, out zOutTransferID, out zOutDataOffset, out zOutDataSize, out _);

    /// <summary>Reads the header of a received message; on failure zFailText says why.</summary>
    public static bool ProcessMessage(byte[] zMsg, int zDataSize, out int zOutTransferID, out int zOutDataOffset,
        out int zOutDataSize, out string? zFailText)
    {
        // The outputs stay -1 unless every check passes, so a failure never exposes a half-read
        // header.
        zOutTransferID = -1;
        zOutDataOffset = -1;
        zOutDataSize = -1;
        zFailText = null;
        if (zDataSize < 7 || zMsg.Length < zDataSize)
        {
            zFailText = "Message too short for start signature: message length " + zDataSize;
            return false;
        }
        // At least one data byte is required, so a bare 10-byte header is refused.
        if (zDataSize < NetworkMessageHeaderSize + 1)
        {
            zFailText = "Message too short for data size: message length " + zDataSize;
            return false;
        }
        int transferID = ByteConvert.ReadInt32(zMsg, 2);
        int declared = ByteConvert.ReadInt32(zMsg, 6);
        // Summed as long because a declared size near int.MaxValue would wrap in int. The total
        // must equal the received length exactly: 15 received bytes must declare 5, and a negative
        // size can never match.
        long total = (long)declared + NetworkMessageHeaderSize;
        if (total != zDataSize || !CheckMessageStart(zMsg))
        {
            zFailText = "Message too short for data size: message length " + zDataSize + ", total inc data size " + total;
            return false;
        }
        zOutTransferID = transferID;
        zOutDataSize = declared;
        zOutDataOffset = NetworkMessageHeaderSize;
        return true;
    }
}
