/*
 * Builds the phone's side of the console link on a headless host and lets tests drive it frame by
 * frame against console peers on loopback addresses. LinkRig wires state, controller, worker and
 * sender-receiver together over a UDP provider that has no thread of its own. Step runs the app's
 * frame, the provider and the peers in a fixed order. RigCommsEnvironment gives the provider its
 * addresses, port offset and clock. The rig replaces the global preference store and uses the
 * global StateManager, so it must be disposed to put the store back.
 */
using System.Buffers.Binary;
using System.Net;
using System.Text;
using ZephParty.Core.Hub;
using ZephParty.Core.State;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;
using ZephParty.Link.Messaging;
using ZephParty.Link;
using ZephParty.Link.Transport;
using ZephParty.Shell.Devices;
using ZephParty.Tests.Link.Transport;
using static ZephParty.Link.DebugConsoleConnectionState;

namespace ZephParty.Tests.Link;

/// <summary>The phone's comms environment in a rig: the console is the connection record's address, the clock the world's.</summary>
internal sealed class RigCommsEnvironment : IClientUDPCommsEnvironment
{
    public string DeviceUID => DeviceUIDUtil.DeviceUID;

    /// <summary>
    /// Wi-Fi availability, network problems and the address-change flags come from the app's own
    /// class; only addresses, port offset and clock belong to the rig.
    /// </summary>
    private readonly UDPNetworkEnvironment network = new();
    private readonly IPAddress own;
    /// <summary>
    /// Volatile, so that a read on another thread sees the latest offset set.
    /// </summary>
    private volatile int offset = AppUDPCommsEnvironment.NO_PORT_OFFSET_YET;

    public RigCommsEnvironment(IPAddress zOwn) => own = zOwn;

    public bool IsWifiAvailable => network.IsWifiAvailable;

    public bool NetworkProblemsDetected
    {
        get => network.NetworkProblemsDetected;
        set => network.NetworkProblemsDetected = value;
    }

    public bool ConsumeUdpSendIpChanged() => network.ConsumeUdpSendIpChanged();

    public bool ConsumeUdpReceiveIpChanged() => network.ConsumeUdpReceiveIpChanged();

    /// <summary>
    /// Only peer 0 is known, and only once the connection record has an address. The out value is
    /// filled for other ids too, so callers must go by the result.
    /// </summary>
    public bool GetPeerIP(int zPeerID, out string zIpAddress)
    {
        zIpAddress = StateManager.Instance?.ConsoleConnectivityState?.ConnectionState?.Ip ?? "";
        return zPeerID == 0 && zIpAddress.Length > 0;
    }

    public IPAddress? GetOwnIPAddress() => own;

    public int GetOwnPortOffset() => offset;

    public void SetOwnPortOffset(int zPortOffset) => offset = zPortOffset;

    /// <summary>
    /// Follows the current world's clock, so time moves with stepped frames, and reads 0 when there
    /// is no world.
    /// </summary>
    public float RealTimeSinceStartup => EngineWorld.Current?.Time.RealtimeSinceStartup ?? 0f;

    public float FrameDeltaTime => EngineWorld.Current?.Time.UnscaledDeltaTime ?? 0f;
}

/// <summary>
/// The console link as the app builds it (worker, controller, connector, keep-alive, sender-receiver, state owner)
/// on a headless host, over a stepped comms provider, against a console on loopback. The phone and the console
/// get loopback addresses of their own, so the fixed join ports 9060 and 9066 never meet another test's.
/// </summary>
internal sealed class LinkRig : IDisposable
{
    public const float FRAME = 0.05f;

    public readonly HeadlessHost Host = new(null, FRAME);
    public readonly IPAddress PhoneIP;
    public readonly IPAddress ConsoleIP;
    public readonly RigCommsEnvironment Env;
    public readonly ClientUDPCommsProvider Provider;
    public readonly ConsoleConnectivityWorker Worker;
    public readonly ConsoleConnectivityController Controller;
    public readonly List<ConsoleConnectivityEventArgs> Events = new();
    public readonly List<string> Log = new();
    public readonly ConsolePeer Console;
    private readonly List<ConsolePeer> peers = new();
    private readonly IPreferenceStore savedPreferences;

    public LinkRig()
    {
        // Saved before it is replaced, so Dispose can put it back and a test's preferences stay in
        // memory.
        savedPreferences = PlatformServices.Preferences;
        PlatformServices.Preferences = new MemoryPreferenceStore();
        (PhoneIP, ConsoleIP) = FreeAddresses();
        Env = new RigCommsEnvironment(PhoneIP);
        // Without a worker thread the provider moves data only when Step calls WorkerPass, and its
        // wall clock is world time, so timeouts count in frames. Log is its own lock; take it when
        // reading while another thread may be logging.
        Provider = new ClientUDPCommsProvider(Env, zLine =>
        {
            lock (Log)
            {
                Log.Add(zLine);
            }
        }, zStartWorkerThread: false, zWallClock: () => Host.World.Time.RealtimeSinceStartupAsDouble);

        new SceneObject("State", Host.World).AddComponent<StateManager>();
        var link = new SceneObject("Link", Host.World);
        link.AddComponent(new ConsoleConnectivitySenderReceiver
        {
            contentSendFactory = () => new ContentSend(new SocketDataSendQueue(Provider, () => Host.World.Time.RealtimeSinceStartup)),
        });
        // Made before the worker, whose initializer needs it.
        Controller = link.AddComponent<ConsoleConnectivityController>();
        Worker = (ConsoleConnectivityWorker)link.AddComponent(new ConsoleConnectivityWorker { controller = Controller });
        Worker.ConsoleConnectivityEvent.RegisterListener(Events.Add);
        Console = AddPeer(0);
    }

    public DebugConsoleConnectivityState State => StateManager.Instance!.ConsoleConnectivityState;

    public IWritableDebugConsoleConnectivityState Writable => StateManager.Instance!.WritableConsoleConnectivityState;

    /// <summary>
    /// The null-forgiving mark checks nothing at run time: use this and Heartbeat only once the
    /// controller has created them.
    /// </summary>
    public ConsoleConnector Connector => Controller.Connector!;

    public ConsoleConnectivityHeartbeat Heartbeat => Controller.Heartbeat!;

    /// <summary>
    /// Null while there is no connection record.
    /// </summary>
    public eConnectionStatus? Status => State.ConnectionState?.Status;

    /// <summary>A console end at 9066 plus the offset, talking to the phone at 9060 plus the offset.</summary>
    public ConsolePeer AddPeer(int zOffset)
    {
        // Both ports shift together: offset 1 puts the console at 9067, talking to the phone at
        // 9061.
        var peer = new ConsolePeer(new IPEndPoint(ConsoleIP, 9066 + zOffset), new IPEndPoint(PhoneIP, 9060 + zOffset));
        // Being in this list is what gets a peer stepped and disposed.
        peers.Add(peer);
        return peer;
    }

    /// <summary>Stores the console's address and connects, as the manual address screen does.</summary>
    public void Connect()
    {
        Writable.Ip = ConsoleIP.ToString();
        Controller.Connect(eStartedConnection.MANUAL_IP_ENTRY);
    }

    /// <summary>One frame of the app, then one pass of the UDP worker and of the consoles.</summary>
    public void Step(int zFrames = 1)
    {
        for (int i = 0; i < zFrames; i++)
        {
            // The frame goes first, so what it queues can go out in the same step's WorkerPass and
            // be seen by the peers. A peer's answer waits for the next step's WorkerPass, which
            // runs after that step's frame.
            Host.Step();
            Provider.WorkerPass();
            foreach (var peer in peers)
            {
                peer.Step(Host.World.Time.RealtimeSinceStartupAsDouble);
            }
        }
    }

    /// <summary>
    /// Counts in FRAME: 1 second is 20 steps, and 0.01 rounds to none. This matches world time only
    /// while Host.FrameDelta is left at FRAME; DiscoveryRig sets it to 0.25, where 20 steps are 5
    /// seconds.
    /// </summary>
    public void StepSeconds(float zSeconds) => Step((int)Math.Round(zSeconds / FRAME));

    /// <summary>
    /// Steps before it asks, so a condition that already holds still costs one frame, and a limit
    /// of 0 returns false without asking.
    /// </summary>
    public bool StepUntil(Func<bool> zDone, int zMaxFrames)
    {
        for (int i = 0; i < zMaxFrames; i++)
        {
            Step();
            if (zDone())
            {
                return true;
            }
        }
        return false;
    }

    public float Now => Host.World.Time.RealtimeSinceStartup;

    /// <summary>The join datagrams the console has seen: (echo byte, device id).</summary>
    public List<(byte Data, string Uid)> Joins(ConsolePeer? zPeer = null)
    {
        var list = new List<(byte, string)>();
        foreach (var d in (zPeer ?? Console).OtherDatagrams)
        {
            // A join is 8 tag bytes, the echo byte at 8, a little-endian length at 9 to 12 and the
            // UTF-8 device id from 13. A three-letter id therefore makes 16 bytes. Other datagrams
            // are passed over.
            if (d.Length >= 13 && d.AsSpan(0, 8).SequenceEqual(ClientUDPCommsProvider.m_joinMagic))
            {
                int n = BinaryPrimitives.ReadInt32LittleEndian(d.AsSpan(9));
                list.Add((d[8], Encoding.UTF8.GetString(d, 13, n)));
            }
        }
        return list;
    }

    /// <summary>
    /// Goes out from the first console peer only, whatever others AddPeer has made.
    /// </summary>
    public void SendReply(byte zData) => Console.SendRaw(Tagged(ClientUDPCommsProvider.m_joinResponseMagic, zData));

    public void SendRefusal(byte zReason) => Console.SendRaw(Tagged(ClientUDPCommsProvider.m_joinRefuseMagic, zReason));

    /// <summary>
    /// Expects an 8-byte tag: a ninth byte would be overwritten by the value, and a longer tag
    /// makes CopyTo throw.
    /// </summary>
    public static byte[] Tagged(byte[] zTag, byte zValue)
    {
        var d = new byte[9];
        zTag.CopyTo(d, 0);
        d[8] = zValue;
        return d;
    }

    /// <summary>The JSON texts the console peer has received.</summary>
    public static List<string> Texts(ConsolePeer zPeer)
        => zPeer.Messages.Where(zM => zM.MessageID == DataComms.s_JSONMessageTransferID).Select(zM => Encoding.UTF8.GetString(zM.Data)).ToList();

    /// <summary>
    /// Matches derived event types too, keeps the order of arrival and returns a new list, so later
    /// events do not appear in it.
    /// </summary>
    public List<T> EventsOf<T>() => Events.OfType<T>().ToList();

    public void Dispose()
    {
        // The world quits while the provider and peers still exist, and the preferences go back
        // last, so anything saved on the way out still lands in the memory store.
        Host.World.Quit();
        Provider.Destroy();
        foreach (var peer in peers)
        {
            peer.Dispose();
        }
        PlatformServices.Preferences = savedPreferences;
    }

    private static (IPAddress, IPAddress) FreeAddresses()
    {
        for (int tries = 0; tries < 200; tries++)
        {
            var phone = new IPAddress(new byte[] { 127, (byte)Random.Shared.Next(1, 250), (byte)Random.Shared.Next(1, 250), (byte)Random.Shared.Next(2, 250) });
            var console = new IPAddress(new byte[] { 127, (byte)Random.Shared.Next(1, 250), (byte)Random.Shared.Next(1, 250), (byte)Random.Shared.Next(2, 250) });
            // Each side is tested only for the join port it uses itself; a clash on either draws a
            // new pair, up to 200 times.
            if (!phone.Equals(console) && TestPorts.CanBind(phone, 9060) && TestPorts.CanBind(console, 9066))
            {
                return (phone, console);
            }
        }
        throw new InvalidOperationException("no free loopback addresses");
    }
}
