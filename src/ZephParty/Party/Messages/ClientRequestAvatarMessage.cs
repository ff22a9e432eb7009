namespace ZephParty.Party.Messages;

/// <summary>Asks to lock (<see cref="Request"/> true) or release an avatar; the console echoes <see cref="RequestID"/>.</summary>
[QuorindoNamespace]
public sealed class ClientRequestAvatarMessage : JSONMessage
{
    public string RequestID = "";
    public string AvatarID = "";
    public bool Request = false;

    public override bool GetIsValid() => !string.IsNullOrEmpty(RequestID) && !string.IsNullOrEmpty(AvatarID);
}
