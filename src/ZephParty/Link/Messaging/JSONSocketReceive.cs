using ZephParty.Link.Transport;

namespace ZephParty.Link.Messaging;

/// <summary>Takes at most one JSON text per frame from the comms provider, and only while the link is connected.</summary>
public sealed class JSONSocketReceive : JSONReceive
{
    private readonly byte[] m_data = new byte[DataComms.MaxNetworkMessageSizeBytes];

    public JSONSocketReceive() { }

    public JSONSocketReceive(Party.Handlers.INetworkClock zClock, Party.Handlers.IJSONHandlerContext zContext,
        Party.Handlers.IJSONHandler zQuestionContent, Party.Handlers.IJSONHandler zGameSpecific)
        : base(zClock, zContext, zQuestionContent, zGameSpecific) { }

    public IDataCommsProvider? SocketDataComms { get; set; }

    public override void Update()
    {
        base.Update();
        // Before the link is connected a text stays with the provider rather than being taken and dropped.
        if (SocketDataComms == null || !IsLinkConnected())
        {
            return;
        }
        if (SocketDataComms.TryGetData(DataComms.s_JSONMessageTransferID, 0, m_data, out int size))
        {
            HandleJSON(JSONSend.s_utf8.GetString(m_data, 0, size));
        }
    }
}
