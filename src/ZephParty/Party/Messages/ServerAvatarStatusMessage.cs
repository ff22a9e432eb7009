namespace ZephParty.Party.Messages;

/// <summary>Whether one avatar can still be chosen.</summary>
[QuorindoNamespace]
public sealed class ServerAvatarStatusMessage : JSONMessage
{
    public string AvatarID = "";
    public bool Available = false;

    public override bool GetIsValid() => !string.IsNullOrEmpty(AvatarID);
}
