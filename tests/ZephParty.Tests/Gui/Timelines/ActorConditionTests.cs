/*
 * Tests the conditions that decide whether a timeline actor is worth playing, mostly by comparing
 * a target's present state with the actor's end state. Most cases set up a target and an actor,
 * then call CanPlay directly; the device test instead runs a whole timeline to see what a refusal
 * does. The constructor installs this test's GUI state in a static provider, which the open
 * overlay check depends on, and Dispose removes it so that it does not leak into later tests.
 */
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Timelines;
using ZephParty.Gui.Timelines.Actors;
using ZephParty.Gui.Timelines.Conditions;

namespace ZephParty.Tests.Gui.Timelines;

public sealed class ActorConditionTests : IDisposable
{
    private readonly EngineWorld world = new();
    private readonly GuiState gui = new();

    public ActorConditionTests() => GuiController.AppGuiStateProvider = () => gui;

    public void Dispose() => GuiController.AppGuiStateProvider = null;

    private SceneObject Obj(string zName) => new(zName, world);

    /// <summary>
    /// The target starts zDistance to the right of the end point at x 10. A gap of exactly 1 is
    /// still refused, so the limit itself counts as already there.
    /// </summary>
    [Theory]
    [InlineData(0.9f, false)]
    [InlineData(1.0f, false)]
    [InlineData(1.5f, true)]
    public void SlideAlreadyWithinItsDistanceOfTheEndIsNotPlayed(float zDistance, bool zExpected)
    {
        var target = Obj("Target");
        target.Transform.LocalPosition = new Vector3(10f + zDistance, 0f, 0f);
        var slide = Obj("Slide").AddComponent<ObjectSlideTimelineActor>();
        slide.targetTransform = target.Transform;
        slide.posTo = new Vector3(10f, 0f, 0f);
        var condition = Obj("Condition").AddComponent<SlideTimelineActorCondition>();
        condition.slideActor = slide;
        condition.timeline = Obj("T").AddComponent<TimelineController>();
        Assert.Equal(zExpected, condition.CanPlay());
        // Without the timeline it still answers; without a target it refuses.
        condition.timeline = null;
        Assert.Equal(zExpected, condition.CanPlay());
        slide.targetTransform = null;
        Assert.False(condition.CanPlay());
    }

    /// <summary>
    /// Only red differs, by 0.5. That is within a difference of 1, so the actor is refused, but
    /// beyond 0.1, so one component is enough to allow it.
    /// </summary>
    [Theory]
    [InlineData(1f, false)]
    [InlineData(0.1f, true)]
    public void ColourConditionAllowsOnlyWhileSomeComponentIsFartherThanItsDifference(float zDiff, bool zExpected)
    {
        var widget = Obj("W").AddComponent<Sprite>();
        widget.Color = new Color(0f, 0f, 0f, 1f);
        var actor = Obj("A").AddComponent<WidgetColourTimelineActor>();
        actor.sprite = widget;
        actor.colourTo = new Color(0.5f, 0f, 0f, 1f);
        Assert.Equal(zExpected, new WidgetColourTimelineActorCondition { actor = actor, colourDiff = zDiff }.CanPlay());
        // A condition with no value set must start with a difference of 1.
        Assert.Equal(1f, new WidgetColourTimelineActorCondition().colourDiff);
    }

    /// <summary>
    /// The widget is 100 by 50. Being 0.3 off on both axes counts as the same size, while 1 off in
    /// width alone is enough to play.
    /// </summary>
    [Theory]
    [InlineData(100.3f, 50.3f, false)]
    [InlineData(101f, 50f, true)]
    public void SizeConditionComparesTheWidgetsSizeWithTheEndSize(float zToX, float zToY, bool zExpected)
    {
        var widget = Obj("W").AddComponent<Sprite>();
        widget.SetDimensions(100f, 50f);
        var actor = Obj("A").AddComponent<WidgetSizeTimelineActor>();
        actor.widget = widget;
        actor.sizeTo = new Vector2(zToX, zToY);
        Assert.Equal(zExpected, new WidgetSizeTimelineActorCondition { actor = actor }.CanPlay());
    }

    /// <summary>
    /// The actor's end scale is left at its default, which the first row treats as already reached
    /// at 0, 0, 1. Even 0.00001 more on one axis counts as a difference.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f, false)]
    [InlineData(0f, 0f, 1.00001f, true)]
    [InlineData(1f, 1f, 1f, true)]
    public void ScaleConditionSkipsATargetAlreadyAtItsScale(float zX, float zY, float zZ, bool zExpected)
    {
        var target = Obj("Target");
        target.Transform.LocalScale = new Vector3(zX, zY, zZ);
        var actor = Obj("A").AddComponent<ObjectScaleTimelineActor>();
        actor.target = target.Transform;
        Assert.Equal(zExpected, new ScaleTimelineActorCondition { timelineActor = actor }.CanPlay());
    }

    [Fact]
    public void ActorOfTheOtherDeviceTypeRunsToTheEndShowingNothing()
    {
        // Picking whichever type this device is not makes the condition refuse wherever the test
        // runs.
        var other = DeviceInformation.DeviceType == eDeviceType.TABLET ? eDeviceType.MOBILE : eDeviceType.TABLET;
        var timeline = Obj("T").AddComponent<TimelineController>();
        timeline.timeline.duration = 0.1f;
        var o = Obj("Actor");
        // The condition sits on the same object as the actor, and nothing else links the two.
        o.AddComponent<DeviceTypeTimelineActorCondition>().deviceType = other;
        var actor = o.AddComponent<RecordingActor>();
        timeline.Timeline.AddEntry(actor, 0f, 0.1f);
        timeline.Initialise();
        // Three steps of 0.05 reach 0.15, past the 0.1 duration. The refused actor must still
        // finish, so that it cannot hold up the timeline, but it may apply no value.
        for (int i = 0; i < 3; i++) timeline.UpdateTransition(0.05f);
        Assert.Equal(ProgressState.eState.FINISHED, actor.Transition.State);
        Assert.Empty(actor.Applied);
        Assert.True(new DeviceTypeTimelineActorCondition { deviceType = DeviceInformation.DeviceType }.CanPlay());
    }

    [Fact]
    public void OpenOverlaySuperWideAndDebugConditions()
    {
        var open = new OpenOverlayTimelineActorCondition { overlayType = eGuiOverlayType.PAUSE };
        Assert.True(open.CanPlay());
        ((IWritableGuiState)gui).WritableOverlayStateContainer.AddOverlayState(new ZephParty.Shell.Pause.PauseOverlayState());
        Assert.False(open.CanPlay());
        // The expected value follows the machine's own setting, so the check holds on either kind
        // of screen.
        Assert.Equal(!GuiConstants.SuperWide, new SuperWideTimelineActorCondition { superwide = false }.CanPlay());
        Assert.False(new DebugTimelineActorCondition().CanPlay());
        Assert.True(new DebugTimelineActorCondition { conditionMet = true }.CanPlay());
    }
}
