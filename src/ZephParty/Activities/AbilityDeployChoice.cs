namespace ZephParty.Activities;

/// <summary>The player's current power play choice: a slot (-1 for none) and the chosen target slot indices.</summary>
public sealed class AbilityDeployChoice : IWritableAbilityDeployChoice
{
    private int abilitySlotIndex = -1;
    private readonly List<int> targetSlotIndices = new();

    public int AbilitySlotIndex => abilitySlotIndex;

    public IReadOnlyList<int> TargetSlotIndices => targetSlotIndices;

    public bool HasAbility => abilitySlotIndex >= 0;

    public int NumTargets => targetSlotIndices.Count;

    int IWritableAbilityDeployChoice.AbilitySlotIndex { get => abilitySlotIndex; set => abilitySlotIndex = value; }

    List<int> IWritableAbilityDeployChoice.TargetSlotIndices => targetSlotIndices;
}
