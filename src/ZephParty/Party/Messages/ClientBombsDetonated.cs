namespace ZephParty.Party.Messages;

/// <summary>Part of the console's catalogue; the phone never sends it.</summary>
[QuorindoNamespace]
public sealed class ClientBombsDetonated : JSONMessage
{
    public int NumberOfDetonations = 0;

    public override bool GetIsValid() => NumberOfDetonations >= -1;
}
