namespace ZephParty.Party.Messages;

/// <summary>The linking time is over; the phone sends its links.</summary>
[QuorindoNamespace]
public sealed class ServerRequestLinkingAnswer : JSONMessage
{
    public override bool GetIsValid() => true;
}
