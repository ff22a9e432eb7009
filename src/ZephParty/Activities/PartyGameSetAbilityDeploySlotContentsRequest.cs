using ZephParty.Party.Messages;

namespace ZephParty.Activities;

/// <summary>Fills one of the phone's power play slots. The valid target list is copied.</summary>
public sealed class PartyGameSetAbilityDeploySlotContentsRequest : PartyGameDeployAbilityActivityRequest
{
    public PartyGameSetAbilityDeploySlotContentsRequest(int zAbilitySlotIndex, PowerPlay.PowerType zPowerType, PowerPlay.PowerTarget zTargetAvailability,
        IReadOnlyList<int> zValidTargetIndices, bool zIsNew, int zTargetCount, int zServerSlotIndex)
    {
        AbilitySlotIndex = zAbilitySlotIndex;
        PowerType = zPowerType;
        TargetAvailability = zTargetAvailability;
        ValidTargetIndices = zValidTargetIndices?.ToArray() ?? Array.Empty<int>();
        IsNew = zIsNew;
        TargetCount = zTargetCount;
        ServerSlotIndex = zServerSlotIndex;
    }

    /// <summary>The phone's slot, by display position.</summary>
    public int AbilitySlotIndex { get; }
    public PowerPlay.PowerType PowerType { get; }
    public PowerPlay.PowerTarget TargetAvailability { get; }
    public IReadOnlyList<int> ValidTargetIndices { get; }
    public bool IsNew { get; }
    public int TargetCount { get; }
    /// <summary>The slot's place in the console's own list, sent back with the choice.</summary>
    public int ServerSlotIndex { get; }

    public override void PerformProcessorHandshake(DeployAbilityPartyActivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
