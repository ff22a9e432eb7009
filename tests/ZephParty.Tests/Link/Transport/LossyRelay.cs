/*
 * Passes datagrams between phone and peer through one socket, spoiling the traffic on the way.
 * Step first reads everything that has arrived, drops some and puts the rest, with any duplicates,
 * into held under a due step. It then sends what is due in shuffled order. Time is counted in
 * calls to Step, so nothing moves unless the test keeps calling it.
 */
using System.Net;
using System.Net.Sockets;

namespace ZephParty.Tests.Link.Transport;

/// <summary>
/// Stands at the console's address between the phone and the peer and loses, duplicates and reorders datagrams
/// with a seeded random source.
/// </summary>
internal sealed class LossyRelay : IDisposable
{
    private readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
    private readonly IPEndPoint phone;
    private readonly IPEndPoint peer;
    private readonly Random random;
    private readonly double loss;
    private readonly double duplicates;
    private readonly int maxDelaySteps;
    private readonly byte[] buffer = new byte[2048];
    private readonly List<(long Due, IPEndPoint To, byte[] Data)> held = new();
    private long step;

    public int Dropped;
    public int Duplicated;
    public int Forwarded;

    public LossyRelay(IPEndPoint zBind, IPEndPoint zPhone, IPEndPoint zPeer, int zSeed, double zLoss, double zDuplicates, int zMaxDelaySteps)
    {
        socket.ReceiveBufferSize = 1 << 20;
        socket.Bind(zBind);
        phone = zPhone;
        peer = zPeer;
        random = new Random(zSeed);
        loss = zLoss;
        duplicates = zDuplicates;
        maxDelaySteps = zMaxDelaySteps;
    }

    public void Step()
    {
        step++;
        EndPoint from = new IPEndPoint(IPAddress.Any, 0);
        while (socket.Available > 0)
        {
            int n = socket.ReceiveFrom(buffer, ref from);
            // The direction comes from the sender's IP address alone, so peer and phone must use
            // different addresses.
            var to = ((IPEndPoint)from).Address.Equals(peer.Address) ? phone : peer;
            if (random.NextDouble() < loss)
            {
                Dropped++;
                continue;
            }
            // The range copies the bytes, which must outlive the next read into the shared buffer.
            var data = buffer[..n];
            Hold(to, data);
            if (random.NextDouble() < duplicates)
            {
                Duplicated++;
                // The copy draws its own delay, so it may overtake the first.
                Hold(to, data);
            }
        }
        // ToList fixes the selection before RemoveAll empties it from held.
        var due = held.Where(zH => zH.Due <= step).OrderBy(_ => random.Next()).ToList();
        held.RemoveAll(zH => zH.Due <= step);
        foreach (var (_, to, data) in due)
        {
            socket.SendTo(data, to);
            Forwarded++;
        }
    }

    public void Dispose() => socket.Dispose();

    /// <summary>
    /// With a maximum of 3 the delay is 0 to 3 steps; 0 means it leaves within the current Step.
    /// </summary>
    private void Hold(IPEndPoint zTo, byte[] zData) => held.Add((step + random.Next(0, maxDelaySteps + 1), zTo, zData));
}
