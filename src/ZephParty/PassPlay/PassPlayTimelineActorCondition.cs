using ZephParty.Gui.Timelines.Conditions;

namespace ZephParty.PassPlay;

/// <summary>Lets a scene animation play only while a pass-and-play session exists.</summary>
public class PassPlayTimelineActorCondition : TimelineActorCondition
{
    public override bool CanPlay() => PassPlayStateEnquiries.IsInSession();
}
