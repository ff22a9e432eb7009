/*
 * Finds port offsets at which a loopback phone and console can both bind, walking on from a random
 * start and probing each candidate with a short-lived UDP socket.
 */
using System.Net;
using System.Net.Sockets;

namespace ZephParty.Tests.Link.Transport;

/// <summary>Port offsets for loopback tests, probed free so parallel runs on one machine do not meet.</summary>
internal static class TestPorts
{
    public static readonly IPAddress PHONE = IPAddress.Parse("127.0.0.1");
    public static readonly IPAddress CONSOLE = IPAddress.Parse("127.0.0.2");
    public static readonly IPAddress PEER_BEHIND_RELAY = IPAddress.Parse("127.0.0.3");

    private static int next = 100 + Random.Shared.Next(0, 40000);
    private static readonly object gate = new();

    public static int FreeOffset()
    {
        lock (gate)
        {
            for (int tries = 0; tries < 500; tries++)
            {
                int offset = next;
                // Moves on even after a success, so the next call tries a different offset. The
                // step of 7 keeps neighbours apart: 100 gives ports 9160 and 9166, 107 gives 9167
                // and 9173. Wrapping at 50000 keeps ports below 65536.
                next = next >= 50000 ? 100 : next + 7;
                if (CanBind(PHONE, 9060 + offset) && CanBind(CONSOLE, 9066 + offset))
                {
                    return offset;
                }
            }
        }
        throw new InvalidOperationException("no free loopback ports");
    }

    public static bool CanBind(IPAddress zAddress, int zPort)
    {
        using var probe = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        try
        {
            probe.Bind(new IPEndPoint(zAddress, zPort));
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }
}
