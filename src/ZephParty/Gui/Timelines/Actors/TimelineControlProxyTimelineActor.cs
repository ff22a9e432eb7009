namespace ZephParty.Gui.Timelines.Actors;

/// <summary>Drives every timeline that is a member of its proxy group, in the group's order.</summary>
public class TimelineControlProxyTimelineActor : ProxyTimelineActor<TimelineController>
{
    protected bool doNotRespondToPropChanges;

    public override void Initialise()
    {
        doNotRespondToPropChanges = true;
        base.Initialise();
        foreach (var t in GetAllMembers()) t.Initialise();
        doNotRespondToPropChanges = false;
    }

    public override void HandleTimelineProportionChange(float zProp)
    {
        if (doNotRespondToPropChanges) return;
        foreach (var t in GetAllMembers()) t.Timeline.UpdateTransitionProportion(zProp);
    }
}
