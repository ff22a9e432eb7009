using System.Net;
using System.Net.Sockets;

namespace ZephParty.Tests.Link.Transport;

/// <summary>
/// Stands at the console's address between the phone and the peer and loses, duplicates and reorders datagrams
/// with a seeded random source.
/// </summary>
internal sealed class LossyRelay : IDisposable
{
    private readonly Socket m_socket = new(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
    private readonly IPEndPoint m_phone;
    private readonly IPEndPoint m_peer;
    private readonly Random m_random;
    private readonly double m_loss;
    private readonly double m_duplicates;
    private readonly int m_maxDelaySteps;
    private readonly byte[] m_buffer = new byte[2048];
    private readonly List<(long Due, IPEndPoint To, byte[] Data)> m_held = new();
    private long m_step;

    public int Dropped;
    public int Duplicated;
    public int Forwarded;

    public LossyRelay(IPEndPoint zBind, IPEndPoint zPhone, IPEndPoint zPeer, int zSeed, double zLoss, double zDuplicates, int zMaxDelaySteps)
    {
        m_socket.ReceiveBufferSize = 1 << 20;
        m_socket.Bind(zBind);
        m_phone = zPhone;
        m_peer = zPeer;
        m_random = new Random(zSeed);
        m_loss = zLoss;
        m_duplicates = zDuplicates;
        m_maxDelaySteps = zMaxDelaySteps;
    }

    public void Step()
    {
        m_step++;
        EndPoint from = new IPEndPoint(IPAddress.Any, 0);
        while (m_socket.Available > 0)
        {
            int n = m_socket.ReceiveFrom(m_buffer, ref from);
            var to = ((IPEndPoint)from).Address.Equals(m_peer.Address) ? m_phone : m_peer;
            if (m_random.NextDouble() < m_loss)
            {
                Dropped++;
                continue;
            }
            var data = m_buffer[..n];
            Hold(to, data);
            if (m_random.NextDouble() < m_duplicates)
            {
                Duplicated++;
                Hold(to, data);
            }
        }
        var due = m_held.Where(h => h.Due <= m_step).OrderBy(_ => m_random.Next()).ToList();
        m_held.RemoveAll(h => h.Due <= m_step);
        foreach (var (_, to, data) in due)
        {
            m_socket.SendTo(data, to);
            Forwarded++;
        }
    }

    public void Dispose() => m_socket.Dispose();

    private void Hold(IPEndPoint zTo, byte[] zData) => m_held.Add((m_step + m_random.Next(0, m_maxDelaySteps + 1), zTo, zData));
}
