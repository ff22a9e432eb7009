namespace ZephParty.Party.Messages;

/// <summary>The phone's send queue gave up the content transfer <see cref="TransferID"/>.</summary>
public sealed class CancelContentSendMessage : JSONMessage
{
    public int TransferID = -1;

    public override bool GetIsValid() => TransferID >= 0;
}
