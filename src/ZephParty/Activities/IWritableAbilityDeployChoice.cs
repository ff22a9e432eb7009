namespace ZephParty.Activities;

public interface IWritableAbilityDeployChoice
{
    int AbilitySlotIndex { get; set; }

    /// <summary>The list itself; the same target may appear more than once.</summary>
    List<int> TargetSlotIndices { get; }
}
