using ZephParty.Party.Messages;

namespace ZephParty.Activities;

/// <summary>One offered power play; <see cref="PowerPlay"/> kInvalid marks an empty slot.</summary>
public sealed class AbilityDeploySlot
{
    private readonly List<int> validTargetIndices;

    public AbilityDeploySlot()
    {
        validTargetIndices = new List<int>();
    }

    /// <summary>The target list is kept, not copied.</summary>
    public AbilityDeploySlot(PowerPlay.PowerType zPowerPlay, PowerPlay.PowerTarget zTargetAvailability, List<int> zValidTargetIndices,
        bool zIsNew, int zTargetCount, int zServerSlotIndex)
    {
        PowerPlay = zPowerPlay;
        TargetAvailability = zTargetAvailability;
        validTargetIndices = zValidTargetIndices ?? new List<int>();
        IsNew = zIsNew;
        TargetCount = zTargetCount;
        ServerSlotIndex = zServerSlotIndex;
    }

    public PowerPlay.PowerType PowerPlay { get; set; } = Party.Messages.PowerPlay.PowerType.kInvalid;

    public PowerPlay.PowerTarget TargetAvailability { get; set; } = Party.Messages.PowerPlay.PowerTarget.kInvalid;

    /// <summary>Awarded this round.</summary>
    public bool IsNew { get; set; }

    /// <summary>How many targets the player chooses.</summary>
    public int TargetCount { get; set; }

    /// <summary>The console's number for this slot, sent back with the choice.</summary>
    public int ServerSlotIndex { get; set; } = -1;

    /// <summary>The target slot indices the console allows.</summary>
    public IReadOnlyList<int> ValidTargetIndices => validTargetIndices;
}
