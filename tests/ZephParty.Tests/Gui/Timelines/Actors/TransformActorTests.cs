/*
 * Tests timeline actors that move, scale, rotate, activate or animate scene objects, and those
 * that resize or shift a panel's clip region. A test creates the actor and its target in one
 * EngineWorld, sets the start, end and curve, and then calls Initialise followed by
 * UpdateTransition, or HandleTimelineProportionChange directly. No frames are run, so a pose
 * changes only when the test makes a call. Several actors read the target's current pose or the
 * screen widget's size in Initialise, so those values have to be set before it. Expected numbers
 * are the interpolated values at the given proportion.
 */
using System.Numerics;
using ZephParty.Engine.Animation;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Timelines;
using ZephParty.Gui.Timelines.Actors;

namespace ZephParty.Tests.Gui.Timelines.Actors;

public sealed class TransformActorTests
{
    private readonly EngineWorld world = new();

    private SceneObject Obj(string zName, SceneObject? zParent = null)
    {
        var o = new SceneObject(zName, world);
        if (zParent != null) o.SetParent(zParent, false);
        return o;
    }

    /// <summary>Rises to 1.2 in the middle and ends at 1.</summary>
    private static AnimationCurve Overshoot() => new(new Keyframe(0f, 0f), new Keyframe(0.5f, 1.2f), new Keyframe(1f, 1f));

    /// <summary>
    /// The start position is left at its default of zero, so X is simply 100 times the proportion.
    /// A proportion of 1.5 is held at the end instead of running on to 150.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 25f)]
    [InlineData(0.5f, 50f)]
    [InlineData(1f, 100f)]
    [InlineData(1.5f, 100f)]
    public void SlideFollowsItsCurveBetweenTheEnds(float zProp, float zX)
    {
        var slide = Obj("Slide").AddComponent<ObjectSlideTimelineActor>();
        slide.targetTransform = Obj("Target").Transform;
        slide.posTo = new Vector3(100f, 0f, 0f);
        slide.transitionCurve = TimelineActorCurves.Straight();
        slide.HandleTimelineProportionChange(zProp);
        Assert.Equal(zX, slide.targetTransform.LocalPosition.X, 3);
    }

    [Fact]
    public void OvershootingCurveStopsAtTheEnd()
    {
        var slide = Obj("Slide").AddComponent<ObjectSlideTimelineActor>();
        slide.targetTransform = Obj("Target").Transform;
        slide.posTo = new Vector3(100f, 10f, 0f);
        slide.transitionCurve = Overshoot();
        // The curve returns 1.2 here, which would put the target at (120, 12, 0) if it were used
        // as it is. The slide limits it to 1, so the target stops on posTo.
        slide.HandleTimelineProportionChange(0.5f);
        Assert.Equal(new Vector3(100f, 10f, 0f), slide.targetTransform.LocalPosition);
    }

    [Fact]
    public void DontInitialiseLeavesTheObjectAndTheNextUpdateMovesIt()
    {
        var slide = Obj("Slide").AddComponent<ObjectSlideTimelineActor>();
        var target = Obj("Target").Transform;
        target.LocalPosition = new Vector3(7f, 7f, 0f);
        slide.targetTransform = target;
        slide.posFrom = Vector3.Zero;
        slide.posTo = new Vector3(10f, 0f, 0f);
        // With this flag Initialise does not write posFrom, so the target keeps (7, 7, 0). The
        // next update still goes by posFrom and posTo, not by where the object was, and so ends on
        // exactly (10, 0, 0).
        slide.dontInitialise = true;
        slide.Initialise();
        Assert.Equal(new Vector3(7f, 7f, 0f), target.LocalPosition);
        slide.UpdateTransition(1f);
        Assert.Equal(new Vector3(10f, 0f, 0f), target.LocalPosition);
    }

    [Fact]
    public void SlideToPosRefusedAtInitialisationKeepsItsStartAndPose()
    {
        var o = Obj("Slide");
        // The condition sits on the same object as the slide and is in place before Initialise
        // asks for permission to start.
        o.AddComponent<FlagCondition>().allow = false;
        var slide = o.AddComponent<ObjectSlideToPosTimelineActor>();
        var target = Obj("Target").Transform;
        target.LocalPosition = new Vector3(5f, 0f, 0f);
        slide.targetTransform = target;
        // The end comes first and the start second: (1, 2, 3) is the value later found in posFrom.
        slide.SetSlide(new Vector3(10f, 0f, 0f), new Vector3(1f, 2f, 3f));
        slide.Initialise();
        // A refusal must change nothing: posFrom is not replaced by the target's position (5, 0,
        // 0), the target does not move, and the transition stays unstarted.
        Assert.Equal(new Vector3(1f, 2f, 3f), slide.posFrom);
        Assert.Equal(new Vector3(5f, 0f, 0f), target.LocalPosition);
        Assert.Equal(ProgressState.eState.NOT_STARTED, slide.Transition.State);
    }

    /// <summary>
    /// The target sits under a parent shifted by 100 and the goal does not, so the actor has to
    /// work in world space. Copying the goal's local position would land the target at X 150
    /// instead of 50, which is why world positions are compared.
    /// </summary>
    [Fact]
    public void SlideToObjectEndsOnTheOtherObject()
    {
        var parent = Obj("Parent");
        parent.Transform.LocalPosition = new Vector3(100f, 0f, 0f);
        var target = Obj("Target", parent).Transform;
        target.LocalPosition = new Vector3(10f, 0f, 0f);
        var goal = Obj("Goal").Transform;
        goal.LocalPosition = new Vector3(50f, 40f, 0f);
        var slide = Obj("Slide").AddComponent<ObjectSlideToObjectTimelineActor>();
        slide.targetTransform = target;
        slide.targetObject = goal;
        slide.Initialise();
        slide.UpdateTransition(1f);
        Assert.Equal(goal.Position, target.Position);
    }

    /// <summary>
    /// A portrait size is converted to the height the same screen shape would have on its side at
    /// the same width: 1080 * 1080 / 1920 = 607.5. A landscape height is returned unchanged.
    /// </summary>
    [Theory]
    [InlineData(1080f, 1920f, 607.5f)]
    [InlineData(1920f, 1080f, 1080f)]
    public void ScreenHeightIsTakenAsForLandscape(float zWidth, float zHeight, float zExpected)
        => Assert.Equal(zExpected, ObjectScreenHeightBaseTimelineActor.LandscapeHeight(zWidth, zHeight), 3);

    /// <summary>
    /// The end position is picked by where the height lies between the two records. For 1080 that
    /// is (1080 - 580) / 1000 = 0.5, so Y is -200 + 0.5 * 1000 = 300. For 607.5 it is 0.0275, which
    /// gives -172.5.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 300f)]
    [InlineData(1080, 1920, -172.5f)]
    [InlineData(2048, 2048, 800f)]
    public void SlideByScreenHeightInterpolatesItsEndByTheHeight(int zWidth, int zHeight, float zExpectedY)
    {
        var screen = Obj("Screen").AddComponent<Widget>();
        screen.SetDimensions(zWidth, zHeight);
        var actor = Obj("Actor").AddComponent<ObjectSlideByScreenHeightTimelineActor>();
        actor.screenWidget = screen;
        actor.target = Obj("Target");
        actor.minData = new TransitionDataByScreenHeight { screenHeight = 580, data = new Vector3(0f, -200f, 9f) };
        actor.maxData = new TransitionDataByScreenHeight { screenHeight = 1580, data = new Vector3(0f, 800f, 9f) };
        actor.animCurve = TimelineActorCurves.Straight();
        actor.Initialise();
        actor.UpdateTransition(1f);
        // Portrait 1080 x 1920 counts as 607.5 high; beyond the records the end is held.
        Assert.Equal(zExpectedY, actor.target.Transform.LocalPosition.Y, 2);
        // Both records hold 9 for Z, yet the target stays at 0: the Z of the record data is not
        // applied to the position.
        Assert.Equal(0f, actor.target.Transform.LocalPosition.Z);
    }

    /// <summary>
    /// A width of 1500 is halfway between the records at 1000 and 2000. The start scale is
    /// therefore halfway from 0 to 2, which is 1, and the end scale halfway from 1 to 3, which is
    /// 2. The height of 900 plays no part.
    /// </summary>
    [Fact]
    public void ScaleByScreenWidthInterpolatesBothEnds()
    {
        var screen = Obj("Screen").AddComponent<Widget>();
        screen.SetDimensions(1500, 900);
        var actor = Obj("Actor").AddComponent<ObjectScaleByScreenWidthTimelineActor>();
        actor.screenWidget = screen;
        actor.target = Obj("Target");
        actor.minFromData = new TransitionDataByScreenDimension { screenDimension = 1000, data = Vector3.Zero };
        actor.maxFromData = new TransitionDataByScreenDimension { screenDimension = 2000, data = new Vector3(2f, 2f, 2f) };
        actor.minToData = new TransitionDataByScreenDimension { screenDimension = 1000, data = Vector3.One };
        actor.maxToData = new TransitionDataByScreenDimension { screenDimension = 2000, data = new Vector3(3f, 3f, 3f) };
        actor.animCurve = TimelineActorCurves.Straight();
        actor.Initialise();
        Assert.Equal(Vector3.One, actor.target.Transform.LocalScale);
        actor.UpdateTransition(1f);
        Assert.Equal(new Vector3(2f, 2f, 2f), actor.target.Transform.LocalScale);
    }

    /// <summary>
    /// Angles are blended as plain numbers, so 350 to 10 passes through 180 the long way round. A
    /// shortest-path rotation would pass through 0 instead.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 180f)]
    [InlineData(1f, 10f)]
    public void RotationInterpolatesTheAnglesThemselves(float zProp, float zZ)
    {
        var actor = Obj("Rot").AddComponent<ObjectRotationTimelineActor>();
        actor.targetTransform = Obj("T").Transform;
        actor.rotationFrom = new Vector3(0f, 0f, 350f);
        actor.rotationTo = new Vector3(0f, 0f, 10f);
        actor.transitionCurve = TimelineActorCurves.Straight();
        actor.HandleTimelineProportionChange(zProp);
        // The first row's 0 is a marker for the start angle of 350, not an expected angle of zero.
        Assert.Equal(EngineMath.Wrap360(zZ == 0f ? 350f : zZ), actor.targetTransform.LocalEulerAngles.Z, 2);
    }

    /// <summary>
    /// The current angle is read as a signed value, so 270 becomes -90. Because angles are blended
    /// as numbers, this decides the direction: from -90 a turn to 0 covers 90 degrees, from 270 it
    /// would cover 270.
    /// </summary>
    [Fact]
    public void RotationToStartsFromTheSignedCurrentAngles()
    {
        var actor = Obj("Rot").AddComponent<ObjectRotationToTimelineActor>();
        actor.targetTransform = Obj("T").Transform;
        actor.targetTransform.LocalEulerAngles = new Vector3(0f, 270f, 0f);
        actor.Initialise();
        Assert.Equal(0f, actor.rotationFrom.X, 2);
        Assert.Equal(-90f, actor.rotationFrom.Y, 2);
    }

    [Fact]
    public void ScaleActorsAndLiteralScale()
    {
        var scale = Obj("Scale").AddComponent<ObjectScaleToSizeTimelineActor>();
        scale.target = Obj("T").Transform;
        scale.target.LocalScale = new Vector3(2f, 2f, 2f);
        scale.toScale = new Vector3(4f, 4f, 4f);
        scale.curve = TimelineActorCurves.Straight();
        // Initialise takes the current scale of 2 as the start, so the target does not jump, and
        // half of the way to 4 is 3.
        scale.Initialise();
        Assert.Equal(new Vector3(2f, 2f, 2f), scale.target.LocalScale);
        scale.UpdateTransition(0.5f);
        Assert.Equal(new Vector3(3f, 3f, 3f), scale.target.LocalScale);

        var literal = Obj("Literal").AddComponent<ObjectLiteralScaleTimelineActor>();
        literal.target = Obj("L").Transform;
        // Here the curve's value is the scale itself and is not limited to 1, so the overshoot of
        // 1.2 reaches Y. X and Z have no curve set and stay at 1.
        literal.ycurve = Overshoot();
        literal.HandleTimelineProportionChange(0.5f);
        Assert.Equal(new Vector3(1f, 1.2f, 1f), literal.target.LocalScale);
    }

    /// <summary>
    /// Initialise must not switch the target, or it would vanish before its entry begins. Any
    /// progress is enough: 0.01 already deactivates it.
    /// </summary>
    [Fact]
    public void ActivitySwitchesOnlyOnceTheEntryHasBegun()
    {
        var actor = Obj("Act").AddComponent<ObjectActivityTimelineActor>();
        actor.target = Obj("T");
        actor.activate = false;
        actor.Initialise();
        Assert.True(actor.target.ActiveSelf);
        actor.UpdateTransition(0.01f);
        Assert.False(actor.target.ActiveSelf);
    }

    [Fact]
    public void MoveForwardFollowsTheTargetsUpDirection()
    {
        var actor = Obj("Move").AddComponent<ObjectMoveForwardByDistanceTimelineActor>();
        actor.target = Obj("T").Transform;
        actor.target.LocalPosition = new Vector3(5f, 5f, 0f);
        // A quarter turn about Z points the object's up direction along negative X. Moving 100
        // that way takes X from 5 to -95 and leaves Y at 5, so the distance is travelled along up
        // and not added to each axis.
        actor.target.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        actor.useCurrentPosAsStartingPos = true;
        actor.distance = new Vector2(100f, 100f);
        actor.Initialise();
        actor.UpdateTransition(1f);
        Assert.Equal(-95f, actor.target.LocalPosition.X, 2);
        Assert.Equal(5f, actor.target.LocalPosition.Y, 2);
    }

    [Fact]
    public void AnimationForcedToItsEndShowsTheLastFrameAndAStartedClipPlaysOn()
    {
        var o = Obj("Animated");
        var player = o.AddComponent<AnimationPlayer>();
        player.clip = new AnimationClip("Clip", 2f);
        var actor = Obj("Anim").AddComponent<AnimationTimelineActor>();
        actor.animToPlay = player;
        actor.Initialise();
        Assert.True(player.IsPlaying);
        // The clip has already been started by Initialise, so a later update to 1 must not force
        // it to its end: the time stays at the 0 left by Stop.
        player.Stop();
        actor.UpdateTransition(1f);
        Assert.Equal(0f, player.State!.Time);

        var fresh = Obj("Fresh").AddComponent<AnimationPlayer>();
        fresh.clip = new AnimationClip("Clip", 2f);
        var jumper = Obj("Jumper").AddComponent<AnimationTimelineActor>();
        jumper.animToPlay = fresh;
        // This actor was never initialised, so its clip has not started when the proportion jumps
        // to the end. The player then shows the clip's last moment, 2 s, without playing.
        jumper.UpdateTransition(1f);
        Assert.False(fresh.IsPlaying);
        Assert.Equal(2f, fresh.State!.Time);
        Assert.Equal(2f, jumper.AnimationDuration);
    }

    [Fact]
    public void PanelClipSizeEndsExactlyOnTheTargetFraction()
    {
        var panel = Obj("Panel").AddComponent<Panel>();
        panel.BaseClipRegion = new Vector4(10f, 20f, 100f, 100f);
        var reference = Obj("Ref").AddComponent<Widget>();
        reference.SetDimensions(400, 200);
        var actor = Obj("Clip").AddComponent<PanelClipSizeTimelineActor>();
        actor.targetPanel = panel;
        actor.referenceWidget = reference;
        actor.FromSize = new Vector2(0.5f, 0.5f);
        actor.ToSize = new Vector2(1f, 0.25f);
        // The curve ends at 0.9, which alone would leave the width at 200 + 0.9 * 200 = 380.
        // Completion must ignore that and write the exact target.
        actor.transitionCurve = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(1f, 0.9f));
        actor.Initialise();
        // Sizes are fractions of the 400 x 200 reference, so 0.5 by 0.5 gives 200 by 100. The
        // first two components, the centre of the region, stay at 10 and 20.
        Assert.Equal(new Vector4(10f, 20f, 200f, 100f), panel.BaseClipRegion);
        actor.UpdateTransition(1f);
        Assert.Equal(new Vector4(10f, 20f, 400f, 50f), panel.BaseClipRegion);
    }

    [Fact]
    public void PanelClipCentreMovesByTheCurvesChangeAndEndsOnTheTarget()
    {
        var panel = Obj("Panel").AddComponent<Panel>();
        panel.BaseClipRegion = new Vector4(0f, 0f, 100f, 100f);
        var reference = Obj("Ref").AddComponent<Widget>();
        reference.SetDimensions(400, 200);
        var actor = Obj("Clip").AddComponent<PanelClipCenterTimelineActor>();
        actor.targetPanel = panel;
        actor.referenceWidget = reference;
        actor.FromCenter = new Vector2(0.5f, 0f);
        actor.ToCenter = new Vector2(0.25f, 0.5f);
        actor.transitionCurve = TimelineActorCurves.Straight();
        actor.Initialise();
        actor.UpdateTransition(0.5f);
        // Offset is FromCenter minus ToCenter, here (0.25, -0.5), and the straight curve has
        // changed by 0.5, so half of it is on the panel.
        Assert.Equal(new Vector2(0.125f, -0.25f), actor.Offset * 0.5f);
        Assert.Equal(actor.Offset * 0.5f, panel.ClipOffset);
        actor.UpdateTransition(1f);
        // At the end the temporary offset is cleared and the move is carried by the region itself:
        // 0.25 * 400 and 0.5 * 200 put the centre at (100, 100), with the size unchanged.
        Assert.Equal(Vector2.Zero, panel.ClipOffset);
        Assert.Equal(new Vector4(100f, 100f, 100f, 100f), panel.BaseClipRegion);
    }
}
