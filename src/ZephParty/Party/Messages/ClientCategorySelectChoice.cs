namespace ZephParty.Party.Messages;

/// <summary>The index of the chosen category among those offered; -1 when none was chosen.</summary>
[QuorindoNamespace]
public sealed class ClientCategorySelectChoice : JSONMessage
{
    public int ChosenCategoryIndex = -1;

    public override bool GetIsValid() => ChosenCategoryIndex >= -1;
}
