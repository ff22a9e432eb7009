using ZephParty.Gui.Timelines;

namespace ZephParty.Passplay;

/// <summary>Lets a scene animation play only while a pass-and-play session exists.</summary>
public class PassPlayTimelineActorCondition : TimelineActorCondition
{
    public override bool CanPlay() => PassPlayStateEnquiries.IsInSession();
}
