using ZephParty.Gui.Timelines.Conditions;

namespace ZephParty.Activities.PowerPlaySelect;

/// <summary>Set from outside: lets one timeline carry the actors of both of its outcomes.</summary>
public class PowerPlaySelectSlotTimelineActorCondition : TimelineActorCondition
{
    public bool canPlay;

    public void SetPlayState(bool zCanPlay) => canPlay = zCanPlay;

    public override bool CanPlay() => canPlay;
}
