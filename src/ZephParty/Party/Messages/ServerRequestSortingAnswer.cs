namespace ZephParty.Party.Messages;

/// <summary>The sorting time is over; the phone sends its drops.</summary>
[QuorindoNamespace]
public sealed class ServerRequestSortingAnswer : JSONMessage
{
    public override bool GetIsValid() => true;
}
