namespace ZephParty.Party.Messages;

/// <summary>The answering time of the number question is over; the phone sends its value.</summary>
[QuorindoNamespace]
public sealed class ServerRequestGuesstimateAnswer : JSONMessage
{
    public override bool GetIsValid() => true;
}
