namespace ZephParty.Link.Transport;

/// <summary>A transfer of one peer showed activity (started, sent a part, received).</summary>
public sealed class TransferReceiveActivityEvent
{
    public int transferID = -1;
    public int senderID = -1;
}
