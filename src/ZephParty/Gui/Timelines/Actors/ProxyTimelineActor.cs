namespace ZephParty.Gui.Timelines.Actors;

/// <summary>An actor whose targets are the members of type T of a proxy group, found at run time.</summary>
public abstract class ProxyTimelineActor<T> : TimelineActor where T : class
{
    public TimelineActorTargetProxyGroup? targetGroup;

    public TimelineActorTargetProxyGroup.MemberEnumerable<T> GetAllMembers()
        => targetGroup is { IsAlive: true } g ? g.GetAllMembersOfType<T>() : default;

    public override bool IsTargetNull() => targetGroup is not { IsAlive: true };
}
