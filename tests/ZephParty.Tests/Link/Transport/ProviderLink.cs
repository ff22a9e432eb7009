using System.Net;
using ZephParty.Link.Messaging;
using ZephParty.Link.Transport;

namespace ZephParty.Tests.Link.Transport;

/// <summary>
/// The phone's comms provider, send queue, JSON sender and receiver wired as the console link wires them, against
/// a console peer on loopback (directly or behind a relay). Stepped: each Step is one frame and one worker pass.
/// </summary>
internal sealed class ProviderLink : IDisposable
{
    public readonly TestCommsEnvironment Env = new();
    public readonly ClientUDPCommsProvider Provider;
    public readonly SocketDataSendQueue Queue;
    public readonly ContentSend Content;
    public readonly JSONSocketSend JsonSend = new();
    public readonly List<string> Log = new();
    public readonly ConsolePeer Peer;
    public readonly LossyRelay? Relay;
    public readonly int Offset;

    public ProviderLink(bool zLossy = false, int zSeed = 1)
    {
        Offset = TestPorts.FreeOffset();
        Env.ConsoleIP = TestPorts.CONSOLE.ToString();
        Provider = new ClientUDPCommsProvider(Env, zLine =>
        {
            lock (Log)
            {
                Log.Add(zLine);
            }
        }, zStartWorkerThread: false, zWallClock: () => Env.Now);
        Queue = new SocketDataSendQueue(Provider, () => Env.Now);
        Content = new ContentSend(Queue) { JSONSend = JsonSend };
        JsonSend.SendQueue = Queue;
        JsonSend.SocketDataComms = Provider;
        var phone = new IPEndPoint(TestPorts.PHONE, 9060 + Offset);
        if (zLossy)
        {
            Peer = new ConsolePeer(new IPEndPoint(TestPorts.PEER_BEHIND_RELAY, 0), new IPEndPoint(TestPorts.CONSOLE, 9066 + Offset));
            Relay = new LossyRelay(new IPEndPoint(TestPorts.CONSOLE, 9066 + Offset), phone, Peer.EndPoint,
                zSeed: zSeed, zLoss: 0.2, zDuplicates: 0.1, zMaxDelaySteps: 3);
        }
        else
        {
            Peer = new ConsolePeer(new IPEndPoint(TestPorts.CONSOLE, 9066 + Offset), phone);
        }
        Content.Initialise();
    }

    /// <summary>Sockets up at the link's offset with reception on, as after a join reply.</summary>
    public ProviderLink Connect()
    {
        Provider.SetReadyForSockets(true, Offset);
        Provider.SetEnableDataReceive(true);
        return this;
    }

    /// <summary>One frame: the queue's pass (which runs the provider's update), then a worker pass and the peer.</summary>
    public void Step(Action? zFrame = null)
    {
        Content.Update();
        zFrame?.Invoke();
        Provider.WorkerPass();
        Relay?.Step();
        Peer.Step(Env.Now);
        Relay?.Step();
        Env.Now += Env.Delta;
    }

    public bool PumpUntil(Func<bool> zDone, int zMaxSteps, Action? zFrame = null)
    {
        for (int i = 0; i < zMaxSteps; i++)
        {
            Step(zFrame);
            if (zDone())
            {
                return true;
            }
        }
        return false;
    }

    public string LogText()
    {
        lock (Log)
        {
            return string.Join(" | ", Log.Take(12));
        }
    }

    public void Dispose()
    {
        Provider.Destroy();
        Relay?.Dispose();
        Peer.Dispose();
    }
}
