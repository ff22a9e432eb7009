using System.Text;

namespace ZephParty.Link.Transport;

/// <summary>
/// The phone's transport as the app sees it. This file holds the unacknowledged join datagrams; the provider
/// itself (worker thread, delivery, fetch) is built on top of them.
/// </summary>
public sealed class ClientUDPCommsProvider
{
    public enum RefuseReason : byte
    {
        NotAllowed = 1,
        NoFreeSlots = 2,
        OnlyOneAllowed = 3,
        HotSpotEstablished = 4,
    }

    public static readonly byte[] m_joinMagic = { 0x0C, 0x89, 0xE8, 0x84, 0x61, 0x03, 0xF4, 0x00 };
    public static readonly byte[] m_joinResponseMagic = { 0x4E, 0xDD, 0x96, 0x66, 0x3B, 0x27, 0x4F, 0x00 };
    public static readonly byte[] m_joinRefuseMagic = { 0xE5, 0x58, 0xFC, 0x89, 0x5C, 0x8D, 0xF0, 0x00 };

    public const int JOIN_MAX_UID_BYTES = 512;
    private const int JOIN_DATA_OFFSET = 8;
    private const int JOIN_UID_SIZE_OFFSET = 9;
    private const int JOIN_UID_OFFSET = 13;

    /// <summary>Main thread only: the join is built here in place every time it is sent.</summary>
    public static readonly byte[] m_joinMagicSendBuffer = new byte[8 + 517];

    /// <summary>
    /// Builds the join in the static buffer and returns its length, or -1 when the id does not fit (the console
    /// could not be told who we are, so no join goes out rather than a cut id).
    /// </summary>
    public static int BuildJoinMagic(byte zUserData, string zDeviceUID)
    {
        int n = Encoding.UTF8.GetByteCount(zDeviceUID);
        if (n > JOIN_MAX_UID_BYTES)
        {
            return -1;
        }
        Array.Copy(m_joinMagic, m_joinMagicSendBuffer, m_joinMagic.Length);
        m_joinMagicSendBuffer[JOIN_DATA_OFFSET] = zUserData;
        ByteConvert.GetBytes(n, m_joinMagicSendBuffer, JOIN_UID_SIZE_OFFSET);
        Encoding.UTF8.GetBytes(zDeviceUID, 0, zDeviceUID.Length, m_joinMagicSendBuffer, JOIN_UID_OFFSET);
        return JOIN_UID_OFFSET + n;
    }

    /// <summary>Hands the join to the datagram sender, to the console at 9066 + offset; false when not taken.</summary>
    public static bool TryQueueJoinMagic(UDPSend zUdpSend, string zDeviceUID, string zIpAddress, int zPortOffset,
        byte zUserData, Action<string>? zLog = null)
    {
        int size = BuildJoinMagic(zUserData, zDeviceUID);
        if (size < 0)
        {
            zLog?.Invoke("***Join not sent: device id is longer than " + JOIN_MAX_UID_BYTES + " bytes");
            return false;
        }
        return zUdpSend.TryStartDataSend(m_joinMagicSendBuffer, 0, size, zIpAddress,
            NetworkConfig.UDPClientSendStartPort + zPortOffset, false);
    }

    public static bool GetMatchesJoinResponse(byte[] zData, int zDataSize, byte zUserData) =>
        zDataSize >= 9 && zData.Length >= zDataSize
        && zData.AsSpan(0, 8).SequenceEqual(m_joinResponseMagic) && zData[8] == zUserData;

    public static bool GetMatchesJoinRefusal(byte[] zData, int zDataSize) =>
        zDataSize >= 9 && zData.Length >= zDataSize && zData.AsSpan(0, 8).SequenceEqual(m_joinRefuseMagic);

    /// <summary>Byte 8 of a refusal; values outside the named reasons are passed on unchanged.</summary>
    public static RefuseReason GetJoinRefuseReason(byte[] zData, int zDataSize)
    {
        if (!GetMatchesJoinRefusal(zData, zDataSize))
        {
            throw new ArgumentException("Data doesn't match join refusal magic!");
        }
        return (RefuseReason)zData[8];
    }
}
