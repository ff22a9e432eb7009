namespace ZephParty.Party.Messages;

/// <summary>Asks the console to report the status of the avatars.</summary>
[QuorindoNamespace]
public sealed class ClientRequestAvatarStatusMessage : JSONMessage
{
    public override bool GetIsValid() => true;
}
