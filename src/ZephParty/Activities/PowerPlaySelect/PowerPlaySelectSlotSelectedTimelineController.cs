using ZephParty.Gui.Timelines;

namespace ZephParty.Activities.PowerPlaySelect;

/// <summary>The slots' move out of the first stage: the chosen slot's actors or the others', by its conditions.</summary>
public class PowerPlaySelectSlotSelectedTimelineController : TimelineController
{
    public PowerPlaySelectSlotTimelineActorCondition? selectedTimelineCondition;
    public PowerPlaySelectSlotTimelineActorCondition? deselectedTimelineCondition;

    public void SetConditions(bool zSelected)
    {
        selectedTimelineCondition?.SetPlayState(zSelected);
        deselectedTimelineCondition?.SetPlayState(!zSelected);
    }
}
