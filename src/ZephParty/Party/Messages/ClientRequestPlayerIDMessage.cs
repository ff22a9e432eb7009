namespace ZephParty.Party.Messages;

/// <summary>Sent to join when a party session opens; carries the device's unique id.</summary>
public sealed class ClientRequestPlayerIDMessage : JSONMessage
{
    public string UID = "";

    public override bool GetIsValid() => true;
}
