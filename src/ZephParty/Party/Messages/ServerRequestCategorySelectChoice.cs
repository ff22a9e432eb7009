namespace ZephParty.Party.Messages;

/// <summary>The choosing time is over; the phone sends its current choice.</summary>
[QuorindoNamespace]
public sealed class ServerRequestCategorySelectChoice : JSONMessage
{
    public override bool GetIsValid() => true;
}
