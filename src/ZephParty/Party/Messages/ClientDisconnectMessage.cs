namespace ZephParty.Party.Messages;

/// <summary>Sent when the phone ends the connection itself.</summary>
public sealed class ClientDisconnectMessage : JSONMessage
{
    public override bool GetIsValid() => true;
}
