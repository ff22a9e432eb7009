using ZephParty.Core.Util;

namespace ZephParty.Link.Transport;

/// <summary>The transport as the send queue and the receivers see it. Main thread only.</summary>
public interface IDataCommsProvider
{
    /// <summary>Copies out the first complete data received under the id; false when there is none or reception is off.</summary>
    bool TryGetData(int zDataTransferID, int zSenderID, byte[] zBuffer, out int zDataSize);

    void Initialise();

    void Update();

    /// <summary>True once a new send could start, which means the previous one finished.</summary>
    bool GetSendCompleted(int zClientID);

    bool GetSendActivityFlag(int zClientID);

    void ResetSendActivityFlag(int zClientID);

    /// <summary>False when a send cannot start now (no port offset yet, a send still running).</summary>
    bool StartDataSend(int zTransferID, int zReceiverID, byte[] zData);

    void ResetConnection(int zReceiverID);

    void SetReadyForSockets(bool zReady, int zUDPPortOffset);

    bool GetReadyForSockets();

    void Destroy();

    IListenableEvent<TransferReceiveActivityEvent> OnTransferReceiveActivity { get; }
}
