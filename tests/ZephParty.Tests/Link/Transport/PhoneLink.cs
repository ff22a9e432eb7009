/*
 * Builds the phone side of the link from the real transport classes and connects their events.
 * MainPass takes a message from Outbox, frames it and hands it to AckSend; WorkerPass does the
 * socket work, either called by the test or looped on a thread. Arriving datagrams go from Receive
 * to AckReceive and Notifier, and finished transfers end up in Received. Dispose has to run so the
 * worker stops and the ports are released.
 */
using System.Net;
using ZephParty.Link.Transport;

namespace ZephParty.Tests.Link.Transport;

/// <summary>
/// The phone's transport layers wired as the comms provider wires them, for one console. Either stepped (the
/// test calls WorkerPass and MainPass) or with a real worker thread.
/// </summary>
internal sealed class PhoneLink : IDisposable
{
    public readonly UDPNetworkEnvironment Network = new();
    public readonly UDPSend Send;
    public readonly UDPReceive Receive;
    public readonly UDPAcknowledgedSend AckSend;
    public readonly UDPAcknowledgedReceive AckReceive;
    public readonly UDPAcknowledgementNotifier Notifier;
    public readonly List<(int MessageID, byte[] Data)> Received = new();
    public readonly Queue<(int MessageID, byte[] Data)> Outbox = new();
    public readonly List<string> Log = new();
    public readonly List<Exception> WorkerFailures = new();
    public int RawDatagrams;

    private readonly string consoleIP;
    private readonly int portOffset;
    private Thread? worker;
    private volatile bool stop;

    public PhoneLink(IPAddress zConsole, int zPortOffset, Func<double>? zWallClock = null)
    {
        consoleIP = zConsole.ToString();
        portOffset = zPortOffset;
        // The lock is there because the layers can log from the worker thread and the main thread
        // at once.
        Action<string> log = zLine =>
        {
            lock (Log)
            {
                Log.Add(zLine);
            }
        };
        Send = new UDPSend(log, NetworkConfig.UDPSendNumPartBuffers, Network);
        Receive = new UDPReceive(log, false, NetworkConfig.UDPReceiveNumPartBuffers, () => TestPorts.PHONE, Network);
        AckSend = UDPAcknowledgedSend.CreateDefault(Send, log);
        AckReceive = UDPAcknowledgedReceive.CreateDefault(Send, log, Network, zWallClock);
        Notifier = new UDPAcknowledgementNotifier(log, false);

        // Acknowledgements read by Notifier drive the sender, so without this link a transfer
        // would keep timing out and being resent.
        Notifier.OnAckReceived += AckSend.OnAcknowledgement;
        AckSend.OnSendActivity += AckReceive.OnSendActivity;
        AckReceive.OnTransferReceived += OnTransfer;
        Receive.OnDataReceived += (zData, zSize, zIp, _) =>
        {
            // Counted before the sender check, so it shows whatever gets past Receive's own
            // filter.
            RawDatagrams++;
            if (!AckReceive.GetIsFromSender(zIp))
            {
                return;
            }
            // Both readers get every accepted datagram, since data parts and acknowledgements
            // share one port.
            AckReceive.OnDataReceived(zData, zSize);
            Notifier.ReadAcknowledgement(zData, zSize);
        };

        AckReceive.SetAckIP(consoleIP);
        Receive.SetOnlySender(consoleIP);
        // The two directions use different base ports, both moved by the same offset:
        // acknowledgements and data go to the client-send port, and reception listens on the
        // server-send port.
        AckReceive.SetAckPort(NetworkConfig.UDPClientSendStartPort + zPortOffset, zPortOffset);
        AckSend.SetPort(NetworkConfig.UDPClientSendStartPort + zPortOffset);
        Receive.SetPort(NetworkConfig.UDPServerSendStartPort + zPortOffset, zPortOffset);
    }

    public IPEndPoint ReceiveEndPoint => new(TestPorts.PHONE, NetworkConfig.UDPServerSendStartPort + portOffset);

    public void WorkerPass()
    {
        try
        {
            Send.ThreadFunc();
            Receive.ThreadFunc();
            AckReceive.ThreadFunc();
        }
        catch (Exception e)
        {
            // An exception leaving the thread would end the test process; kept here, it can be
            // checked with Assert.Empty.
            lock (WorkerFailures)
            {
                WorkerFailures.Add(e);
            }
        }
    }

    public void MainPass(float zRealTime, float zDeltaTime)
    {
        // The message is framed directly in AckSend's own buffer, so a new one may start only when
        // the previous transfer is finished.
        if (AckSend.GetCanStartSend() && Outbox.Count > 0)
        {
            var (id, data) = Outbox.Dequeue();
            int n = DataComms.CreateNetworkMessage(data, data.Length, id, AckSend.SendBuffer, 0);
            AckSend.StartDataSend(n, consoleIP, portOffset, NetworkConfig.UDPClientSendStartPort + portOffset);
        }
        AckSend.Update(zRealTime, zDeltaTime);
        Receive.Update();
        AckReceive.Update(zRealTime, zDeltaTime);
    }

    /// <summary>
    /// Covers the sending side alone; it says nothing about transfers still coming in.
    /// </summary>
    public bool Idle => Outbox.Count == 0 && AckSend.GetCanStartSend();

    public void StartWorkerThread()
    {
        worker = new Thread(() =>
        {
            while (!stop)
            {
                WorkerPass();
                Thread.Sleep(1);
            }
        }) { IsBackground = true, Name = "test UDP worker" };
        worker.Start();
    }

    public void Dispose()
    {
        // The worker is told to stop and given up to 2 s to finish its pass before the sockets it
        // uses are closed; in stepped mode there is no thread to wait for.
        stop = true;
        worker?.Join(2000);
        Send.Destroy();
        Receive.CloseSocket();
    }

    private void OnTransfer(string zIp, int zPortOffset, byte[] zData, int zSize)
    {
        if (!DataComms.ProcessMessage(zData, zSize, out int id, out int offset, out int size))
        {
            Log.Add("test: transfer is not a network message");
            return;
        }
        // The range copies the payload out of zData, so Received does not depend on what later
        // happens to that array.
        Received.Add((id, zData[offset..(offset + size)]));
    }
}
