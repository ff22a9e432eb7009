using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Timelines.Conditions;

/// <summary>A rule beside an actor: the actor on the same scene object applies its effect only while every one of
/// its conditions allows it.</summary>
public abstract class TimelineActorCondition : Component
{
    public abstract bool CanPlay();
}
