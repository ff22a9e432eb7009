using ZephParty.Link.Transport;
using ZephParty.Party.Messages;

namespace ZephParty.Link.Messaging;

/// <summary>Queues each message's JSON text on the send queue under the JSON message transfer id -7503.</summary>
public sealed class JSONSocketSend : JSONSend
{
    public SocketDataSendQueue? SendQueue { get; set; }

    public IDataCommsProvider? SocketDataComms { get; set; }

    public bool SendQueueEmpty => SendQueue?.IsEmpty ?? true;

    public override void Send(object zObj) => Send(zObj, eContentImageType.NotSet);

    public override void Send(object zObj, eContentImageType zContentImageType)
    {
        if (SendQueue == null)
        {
            throw new InvalidOperationException("JSONSocketSend has no send queue");
        }
        // The queue refuses, with a log line, a text larger than the transport carries.
        SendQueue.InitiateTransfer(Serialize(zObj), DataComms.s_JSONMessageTransferID, false, DataSendQueue.Priority.Default,
            zContentImageType);
    }
}
