namespace ZephParty.Party.Messages;

/// <summary>Part of the console's catalogue; the phone never sends it.</summary>
[QuorindoNamespace]
public sealed class ClientConfirmAvatarMessage : JSONMessage
{
    public string AvatarID = "";

    public override bool GetIsValid() => !string.IsNullOrEmpty(AvatarID);
}
