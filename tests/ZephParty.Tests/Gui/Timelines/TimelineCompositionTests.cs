/*
 * Checks timelines that work together: a manager that runs copies of a template, actors that drive
 * other timelines or chosen actors, proxy groups that collect their targets, and the initialiser.
 * Controller and Actor build timelines whose RecordingActor entries keep the proportions applied
 * to them. Most tests initialise a master timeline and then update or complete it by hand,
 * checking what arrives at the driven ones. The host is stepped only in the manager test, where
 * copies are destroyed with a delay.
 */
using ZephParty.Engine.Gui;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Timelines;
using ZephParty.Gui.Timelines.Actors;

namespace ZephParty.Tests.Gui.Timelines;

public sealed class TimelineCompositionTests
{
    private readonly HeadlessHost host = new(null, 0.05f);

    private SceneObject Obj(string zName, SceneObject? zParent = null)
    {
        var o = new SceneObject(zName, host.World);
        if (zParent != null) o.SetParent(zParent, false);
        return o;
    }

    private TimelineController Controller(string zName, float zDuration, SceneObject? zParent = null)
    {
        var c = Obj(zName, zParent).AddComponent<TimelineController>();
        c.timeline.duration = zDuration;
        return c;
    }

    private RecordingActor Actor(TimelineController zOn, string zName, float zStart, float zEnd)
    {
        var a = Obj(zName, zOn.SceneObject).AddComponent<RecordingActor>();
        zOn.Timeline.AddEntry(a, zStart, zEnd);
        return a;
    }

    [Fact]
    public void ManagerSpawnsCopiesAndDisposesOfEveryFinishedOneKeepingTheOrderOfTheRest()
    {
        var manager = Obj("Manager").AddComponent<TimelineControllerManager>();
        var template = Controller("Template", 0.1f);
        Actor(template, "A", 0f, 0.1f);
        manager.timelineTemplate = template;
        manager.Initialise(true);
        Assert.False(manager.HasFinished);
        // Before the first copy is created the manager is neither finished nor running.
        Assert.False(manager.IsRunningAny);
        var first = manager.CreateTimeline()!;
        host.Step();
        manager.UpdateTimelines();
        manager.UpdateTimelines();
        // Created two updates after the first copy, so the next update completes the first while
        // these two have had only one.
        var second = manager.CreateTimeline()!;
        var third = manager.CreateTimeline()!;
        manager.UpdateTimelines();
        Assert.True(first.Timeline.HasFinished);
        Assert.Same(manager.SceneObject, first.SceneObject.Parent);
        // HasFinished and IsRunningAny can both be true: one copy is done while others still run.
        Assert.True(manager.HasFinished);
        Assert.True(manager.IsRunningAny);
        // Finished copies leave the list here and not in UpdateTimelines. The object itself still
        // exists until the next host step, as the checks below show.
        manager.ManageTimelines();
        Assert.Equal(new[] { second, third }, manager.RunningTimelines);
        Assert.True(first.SceneObject.ActiveSelf);
        host.Step();
        Assert.True(first.SceneObject.IsDestroyed);
    }

    [Fact]
    public void DrivingActorStretchesASlaveTimelineOverItsEntry()
    {
        // The driver's entry covers only the first of the master's 2 s. The range check further
        // down multiplies the proportion by 2 to get seconds and allows one capped delta of
        // overshoot.
        var master = Controller("Master", 2f);
        var slave = Controller("Slave", 5f);
        // One entry starts at 0 and the other ends at 5 s, so both can finish only if the slave is
        // driven through its full length.
        var slaveActors = new[] { Actor(slave, "S1", 0f, 2f), Actor(slave, "S2", 3f, 5f) };
        var driver = Obj("Driver", master.SceneObject).AddComponent<TimelineControlTimelineActor>();
        driver.SetTimeline(slave);
        master.Timeline.AddEntry(driver, 0f, 1f);
        master.Initialise();
        // Initialising the master initialises the slave but pushes no second proportion 0 into it.
        Assert.All(slaveActors, zA => Assert.Equal(new[] { 0f }, zA.Applied));
        while (driver.Transition.State != ProgressState.eState.FINISHED) master.UpdateTransition(0.05f);
        // The whole 5 s slave ran within the master's first second.
        Assert.InRange(master.Timeline.TransitionProportion * 2f, 1f, 1f + Timeline.MAX_TIMELINE_DT);
        Assert.True(slave.Timeline.HasFinished);
        Assert.All(slaveActors, zA => Assert.Equal(ProgressState.eState.FINISHED, zA.Transition.State));
    }

    [Fact]
    public void SeveralAndProxiedTimelinesAreDrivenInOrder()
    {
        var log = new List<string>();
        var group = Obj("Group").AddComponent<TimelineActorTargetProxyGroup>();
        var master = Controller("Master", 1f);
        var proxyDriver = Obj("ProxyDriver", master.SceneObject).AddComponent<TimelineControlProxyTimelineActor>();
        // This driver gets no timelines directly; it finds them through the group, whose children
        // P1 and P2 each carry a proxy member.
        proxyDriver.targetGroup = group;
        var listDriver = Obj("ListDriver", master.SceneObject).AddComponent<MultipleTimelineControlTimelineActor>();
        master.Timeline.AddEntry(proxyDriver, 0f, 1f);
        master.Timeline.AddEntry(listDriver, 0f, 1f);
        foreach (var name in new[] { "P1", "P2" })
        {
            var t = Controller(name, 1f, group.SceneObject);
            t.SceneObject.AddComponent<TimelineControllerActorTargetProxyMember>();
            Actor(t, name + "a", 0f, 1f).Log = log;
        }
        var listed = Controller("L1", 1f);
        Actor(listed, "L1a", 0f, 1f).Log = log;
        listDriver.RegisterTimeline(listed);
        master.Initialise();
        // Drops what the actors logged during initialisation, leaving only the values from
        // ForceComplete.
        log.Clear();
        master.ForceComplete();
        // Sorted, since the order between the two drivers is not what is being checked.
        Assert.Equal(new[] { "L1a 1", "P1a 1", "P2a 1" }, log.OrderBy(zL => zL).ToArray());
        // Unsorted this time: within the group P1 must come before P2.
        Assert.Equal(new[] { "P1a 1", "P2a 1" }, log.Where(zL => zL.StartsWith('P')).ToArray());
        Assert.False(listDriver.IsTargetNull());
        // A proxy driver that was given no group reports a null target.
        Assert.True(new SceneObject("X", host.World).AddComponent<TimelineControlProxyTimelineActor>().IsTargetNull());
    }

    [Fact]
    public void ActorSelectionDrivesOnlyTheSelectedTargets()
    {
        var master = Controller("Master", 1f);
        var x = Obj("X").AddComponent<RecordingActor>();
        var y = Obj("Y").AddComponent<RecordingActor>();
        var selection = Obj("Selection", master.SceneObject).AddComponent<ActorSelectionTimelineActor>();
        selection.targets.Add(new TransitionActorTarget { target = x, decision = true });
        // With decision false, y must be left out entirely: not initialised, not updated and still
        // NOT_STARTED.
        selection.targets.Add(new TransitionActorTarget { target = y, decision = false });
        master.Timeline.AddEntry(selection, 0f, 1f);
        master.Initialise();
        // Thirty updates of 0.05 s ask for 1.5 s, more than the 1 s entry needs.
        for (int i = 0; i < 30; i++) master.UpdateTransition(0.05f);
        Assert.Equal(ProgressState.eState.FINISHED, x.Transition.State);
        Assert.Empty(y.Applied);
        Assert.Equal(0, y.InitialiseCount);
        Assert.Equal(ProgressState.eState.NOT_STARTED, y.Transition.State);
    }

    [Fact]
    public void ProxyMemberFollowsItsObjectToTheNearestGroup()
    {
        var first = Obj("First").AddComponent<TimelineActorTargetProxyGroup>();
        var second = Obj("Second").AddComponent<TimelineActorTargetProxyGroup>();
        // The extra level shows that the member searches upwards past its direct parent.
        var holder = Obj("Holder", first.SceneObject);
        var widgetObject = Obj("Widget", holder);
        var widget = widgetObject.AddComponent<Sprite>();
        widgetObject.AddComponent<WidgetActorTargetProxyMember>();
        Assert.Equal(new Widget[] { widget }, Members(first));

        // Moving the object must take it out of the old group as well as put it into the new one.
        widgetObject.SetParent(second.SceneObject, false);
        Assert.Empty(Members(first));
        Assert.Equal(new Widget[] { widget }, Members(second));

        widgetObject.SetActive(false);
        Assert.Empty(Members(second));
        // Switched on again so that the destruction below acts on a registered member; otherwise
        // the empty list would prove nothing.
        widgetObject.SetActive(true);
        widgetObject.DestroyImmediate();
        Assert.Empty(Members(second));
        // A group that never had a member gives an empty result instead of failing.
        Assert.Empty(Members(Obj("Never").AddComponent<TimelineActorTargetProxyGroup>()));
    }

    private static List<Widget> Members(TimelineActorTargetProxyGroup zGroup)
    {
        // Copies the members into a list so that the asserts can compare content and order.
        var list = new List<Widget>();
        foreach (var w in zGroup.GetAllMembersOfType<Widget>()) list.Add(w);
        return list;
    }

    [Fact]
    public void InitialiserPutsTheActorsOfItsActiveChildrenInTheirStartPose()
    {
        var init = Obj("Init");
        var a = Obj("A", init).AddComponent<RecordingActor>();
        var off = Obj("Off", init);
        var b = off.AddComponent<RecordingActor>();
        // The actor stays on its object, but as that object is inactive the initialiser passes it
        // over.
        off.SetActive(false);
        var initialiser = init.AddComponent<TimelineInitialiser>();
        initialiser.Initialise();
        Assert.Equal(1, a.InitialiseCount);
        Assert.Equal(0, b.InitialiseCount);
    }
}
