using ZephParty.Gui.Timelines.Conditions;

namespace ZephParty.Activities.PowerPlaySelect;

/// <summary>Holds an actor back while its slot's new power play still spins.</summary>
public class PowerPlaySelectNewSlotTimelineActorCondition : TimelineActorCondition
{
    public PowerPlaySelectSlotSequenceContainer? sequenceContainer;

    public override bool CanPlay() => sequenceContainer == null || !sequenceContainer.IsNewPowerPlayTimelineRunning;
}
