namespace ZephParty.Link.Transport;

/// <summary>The console's confirmation of one of the phone's content transfers.</summary>
public sealed class TransferCompleteNotification
{
    public int TransferID = -1;
    public bool Successful;
}
