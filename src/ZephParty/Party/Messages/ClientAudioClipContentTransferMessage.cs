namespace ZephParty.Party.Messages;

/// <summary>Part of the console's catalogue; the phone never sends it.</summary>
public sealed class ClientAudioClipContentTransferMessage : JSONMessage
{
    public int TransferID = -1;

    public override bool GetIsValid() => TransferID > 0;
}
