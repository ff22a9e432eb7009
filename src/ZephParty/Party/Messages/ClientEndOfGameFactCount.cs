namespace ZephParty.Party.Messages;

/// <summary>How many end-of-game facts the phone can show.</summary>
[QuorindoNamespace]
public sealed class ClientEndOfGameFactCount : JSONMessage
{
    public int FactCount = -1;

    public override bool GetIsValid() => FactCount >= 0;
}
