namespace ZephParty.Party.Messages;

/// <summary>The console's answer to a lock or release of an avatar; <see cref="RequestID"/> echoes the phone's request.</summary>
[QuorindoNamespace]
public sealed class ServerAvatarRequestResponseMessage : JSONMessage
{
    public string RequestID = "";
    public string AvatarID = "";
    public bool Available = false;

    public override bool GetIsValid() => !string.IsNullOrEmpty(RequestID) && !string.IsNullOrEmpty(AvatarID);
}
