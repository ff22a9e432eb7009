/*
 * Stands in for the network in send and receive tests, with no sockets or threads. A send that is
 * accepted lands in Started and keeps the provider busy until the test calls Finish. Incoming data
 * goes the other way: the test adds it to Waiting and the code under test takes it out with
 * TryGetData.
 */
using ZephParty.Core.Util;
using ZephParty.Link.Transport;

namespace ZephParty.Tests.Link.Transport;

/// <summary>A comms provider that takes one send at a time and finishes it when the test says so; data to fetch is put in by hand.</summary>
internal sealed class FakeCommsProvider : IDataCommsProvider
{
    private readonly WrappedEvent<TransferReceiveActivityEvent> activity = new();

    public readonly List<(int TransferID, byte[] Data)> Started = new();
    public readonly List<(int TransferID, byte[] Data)> Waiting = new();
    public bool Busy;
    public bool Accepting = true;
    public bool ActivityFlag;
    public int Updates;
    public int FetchCalls;

    public void Finish() => Busy = false;

    public bool TryGetData(int zDataTransferID, int zSenderID, byte[] zBuffer, out int zDataSize)
    {
        // Counted before the search, so a fetch that finds nothing shows up too.
        FetchCalls++;
        // The first entry with this ID wins, so transfers sharing an ID come out in the order they
        // were added.
        int at = Waiting.FindIndex(zW => zW.TransferID == zDataTransferID);
        zDataSize = 0;
        if (at < 0)
        {
            return false;
        }
        var data = Waiting[at].Data;
        // The buffer must hold the whole entry; CopyTo throws if it is shorter.
        data.CopyTo(zBuffer, 0);
        zDataSize = data.Length;
        Waiting.RemoveAt(at);
        return true;
    }

    public void Initialise() { }

    public void Update() => Updates++;

    public bool GetSendCompleted(int zClientID) => !Busy;

    public bool GetSendActivityFlag(int zClientID) => ActivityFlag;

    public void ResetSendActivityFlag(int zClientID) => ActivityFlag = false;

    public bool StartDataSend(int zTransferID, int zReceiverID, byte[] zData)
    {
        // A refused send leaves no trace in Started; clearing Accepting refuses sends even when
        // the provider is idle.
        if (Busy || !Accepting)
        {
            return false;
        }
        Busy = true;
        Started.Add((zTransferID, zData));
        return true;
    }

    public void ResetConnection(int zReceiverID) { }

    public void SetReadyForSockets(bool zReady, int zUDPPortOffset) { }

    public bool GetReadyForSockets() => true;

    public void Destroy() { }

    public IListenableEvent<TransferReceiveActivityEvent> OnTransferReceiveActivity => activity;
}
