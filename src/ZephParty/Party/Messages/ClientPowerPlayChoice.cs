namespace ZephParty.Party.Messages;

/// <summary>The console slot index of the chosen power play (-1 for none) and the slot indices of its targets.</summary>
[QuorindoNamespace]
public sealed class ClientPowerPlayChoice : JSONMessage
{
    public int PowerPlaySlotIndex = -1;
    public List<int> TargetSlotIndex = new();

    public override bool GetIsValid() => PowerPlaySlotIndex >= -1;
}
