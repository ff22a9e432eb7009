namespace ZephParty.Link;

/// <summary>
/// Seam: receive record of one content transfer. The console link's content receiver, which waits for the bytes
/// and keeps the record's times, comes with the link; this holds what the question content handler fills.
/// </summary>
public class ContentReceiveTransfer
{
    public int DataTransferID = -1;
    public int SenderID = -1;
    public bool SendAcknowledgement;
    public bool Completed;

    public virtual void Reset()
    {
        DataTransferID = -1;
        SenderID = -1;
        SendAcknowledgement = false;
        Completed = false;
    }
}
