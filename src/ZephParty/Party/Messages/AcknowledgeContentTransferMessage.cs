namespace ZephParty.Party.Messages;

/// <summary>The console confirms the end of one of the phone's content transfers.</summary>
public sealed class AcknowledgeContentTransferMessage : JSONMessage
{
    public eContentTransferType TransferType = eContentTransferType.NotSet;
    public int TransferID = -1;
    public bool Successful = false;

    public override bool GetIsValid() => TransferID >= 0 && TransferType == eContentTransferType.AcknowledgeComplete;
}
