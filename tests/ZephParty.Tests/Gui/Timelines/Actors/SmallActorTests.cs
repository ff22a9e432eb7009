/*
 * Tests timeline actors that slide, relabel, fade, recolour, hide or enable GUI objects, along
 * with the views that play a whole timeline. A test builds scene objects in the host's world
 * through Obj, sets the actor's public fields, usually calls Initialise, then drives
 * UpdateTransition with a proportion and reads the result off the target. Tests that depend on
 * elapsed time set host.FrameDelta and call host.Step, so time moves by fixed amounts. The screen
 * size comes from a static source shared with other code, which is why the class saves it and puts
 * it back on disposal.
 */
using ZephParty.Engine.Gui;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Timelines;
using ZephParty.Gui.Timelines.Actors;
using ZephParty.Gui.Visuals;

namespace ZephParty.Tests.Gui.Timelines.Actors;

public sealed class SmallActorTests : IDisposable
{
    private readonly HeadlessHost host = new();
    /// <summary>
    /// Field initialisers run before the test body, so this holds the source as it was before a
    /// test replaced it. xUnit creates a new instance for each test case and disposes it
    /// afterwards, so a replaced size does not leak into the next case.
    /// </summary>
    private readonly Func<(int width, int height)> oldScreen = GuiConstants.ScreenSizeSource;

    public void Dispose() => GuiConstants.ScreenSizeSource = oldScreen;

    private SceneObject Obj(string zName, SceneObject? zParent = null)
    {
        var o = new SceneObject(zName, host.World);
        if (zParent != null) o.SetParent(zParent, false);
        return o;
    }

    /// <summary>
    /// One unit of movement is a whole GUI screen, not a pixel count. In portrait a unit is 2048
    /// wide, so a start of -1 at proportion 0 gives -2048, and a move of 2 at proportion 0.5 gives
    /// 2048. In landscape one vertical unit is 1152, which is 2048 * 1080 / 1920.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, -1, 1, 0f, -2048f, 0f)]
    [InlineData(1080, 1920, 0, 2, 0.5f, 2048f, 0f)]
    [InlineData(1920, 1080, 0, 0, 1f, 0f, 1152f)]
    public void SlideByScreenSizeMovesByWholeGuiWidthsAndHeights(int zW, int zH, int zHStart, int zHMove, float zProp,
        float zX, float zY)
    {
        GuiConstants.ScreenSizeSource = () => (zW, zH);
        var actor = Obj("Slide").AddComponent<ObjectSlideByScreenSizeTimelineActor>();
        actor.widget = Obj("W").AddComponent<Sprite>();
        actor.horizontalStart = zHStart;
        actor.horizontalMove = zHMove;
        actor.verticalMove = zW > zH ? 1 : 0;
        actor.animationCurve = TimelineActorCurves.Straight();
        // A proportion that arrives before Initialise must leave the widget where it is, since the
        // distances have not been worked out yet.
        actor.HandleTimelineProportionChange(0.5f);
        Assert.Equal(System.Numerics.Vector3.Zero, actor.widget.Transform.LocalPosition);
        actor.Initialise();
        actor.UpdateTransition(zProp);
        Assert.Equal(zX, actor.widget.Transform.LocalPosition.X, 1);
        Assert.Equal(zY, actor.widget.Transform.LocalPosition.Y, 0);
    }

    /// <summary>
    /// The text is a switch, not a blend: 0.999 still shows the old string and only a full 1 shows
    /// the new one.
    /// </summary>
    [Theory]
    [InlineData(0f, "before")]
    [InlineData(0.999f, "before")]
    [InlineData(1f, "after")]
    public void LabelChangeSwitchesTextAtCompletion(float zProp, string zText)
    {
        var actor = Obj("Label").AddComponent<LabelChangeStringTimelineActor>();
        actor.targetLabel = Obj("L").AddComponent<Label>();
        actor.fromString = "before";
        actor.toString = "after";
        actor.UpdateTransition(zProp);
        Assert.Equal(zText, actor.targetLabel.Text);
    }

    /// <summary>
    /// Wraps the actor in a one-second timeline with an entry from 0 to 1, so the proportions it
    /// records can be read as elapsed seconds: a 0.04 frame shows up as 0.04.
    /// </summary>
    private TimelineController Timeline(RecordingActor zActor)
    {
        var controller = Obj("Timeline").AddComponent<TimelineController>();
        controller.timeline.duration = 1f;
        controller.timeline.AddEntry(zActor, 0f, 1f);
        return controller;
    }

    /// <summary>
    /// RefreshView(false) before any play request only applies the start, 0. After that each of the
    /// three refreshes adds one 0.04 frame, even the two that share a host step, which gives 0.12.
    /// When restarting is allowed, the last RefreshView(true) goes back to 0 first and so ends at
    /// 0.04.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnDemandViewRestartsOnlyWhenAllowed(bool zRestart)
    {
        var actor = Obj("A").AddComponent<RecordingActor>();
        var view = Obj("View").AddComponent<OnDemandAnimationView>();
        view.timelineController = Timeline(actor);
        view.restartWhilePlaying = zRestart;
        view.BeforeFirstRefresh();
        view.RefreshView(false);
        Assert.Equal(new[] { 0f }, actor.Applied);
        host.FrameDelta = 0.04f;
        host.Step();
        view.RefreshView(true);
        view.RefreshView(false);
        host.Step();
        view.RefreshView(true);
        float expected = zRestart ? 0.04f : 0.12f;
        Assert.Equal(expected, actor.Applied[^1], 3);
    }

    [Fact]
    public void OneshotViewPlaysToTheEndThenStops()
    {
        var actor = Obj("A").AddComponent<RecordingActor>();
        var view = Obj("View").AddComponent<OneshotAnimationView>();
        view.timelineController = Timeline(actor);
        view.BeforeFirstRefresh();
        host.FrameDelta = 0.04f;
        host.Step();
        // At 0.04 a refresh, 24 refreshes reach about 0.96, just short of the end, and the 25th
        // must land on exactly 1. One further refresh must record nothing, which the unchanged
        // count proves.
        for (int i = 0; i < 24; i++) view.RefreshView();
        Assert.True(actor.Applied[^1] < 1f);
        view.RefreshView();
        Assert.Equal(1f, actor.Applied[^1]);
        int count = actor.Applied.Count;
        view.RefreshView();
        Assert.Equal(count, actor.Applied.Count);
    }

    [Fact]
    public void SpiralActorsWriteBothColoursWithOneFactor()
    {
        GuiAdjustableSpiralVoptView spiral = null!;
        // The material and the widget reference are set together inside the callback. The variable
        // spiral is used straight after this call, so the callback must have run by the time
        // BuildDeferred returns.
        host.World.BuildDeferred(() =>
        {
            var widget = Obj("Rays").AddComponent<TextureWidget>();
            widget.Material = SunburstBackdrop.CreateMaterial(Color.Red, Color.Blue);
            spiral = widget.SceneObject.AddComponent<GuiAdjustableSpiralVoptView>();
            spiral.widget = widget;
        });
        var fade = Obj("Fade").AddComponent<GuiSpiralColourChangeFromToTimelineActor>();
        fade.rayView = spiral;
        // Only the alpha of these colours counts. Their green never shows: the spiral keeps its
        // red and blue, and alpha halfway from 1 to 0 gives 0.5 for both.
        fade.colourAFrom = fade.colourBFrom = new Color(0f, 1f, 0f, 1f);
        fade.colourATo = fade.colourBTo = new Color(0f, 1f, 0f, 0f);
        fade.Initialise();
        fade.UpdateTransition(0.5f);
        Assert.Equal(new Color(1f, 0f, 0f, 0.5f), spiral.GetColourA());
        Assert.Equal(new Color(0f, 0f, 1f, 0.5f), spiral.GetColourB());

        // Unlike the fade above, this actor replaces the whole colour, so at proportion 1 the
        // spiral holds exactly the two target colours.
        var to = Obj("To").AddComponent<GuiSpiralToColourChangeTimelineActor>();
        to.rayView = spiral;
        to.colourATo = Color.White;
        to.colourBTo = Color.Black;
        to.Initialise();
        to.UpdateTransition(1f);
        Assert.Equal(Color.White, spiral.GetColourA());
        Assert.Equal(Color.Black, spiral.GetColourB());

        var curve = Obj("Curve").AddComponent<GuiSpiralCurveChangeTimelineActor>();
        curve.spiralView = spiral;
        curve.toCurve = 2f;
        curve.toTwist = 4f;
        curve.toSpeed = 1f;
        // Half of each end value is expected (1 of 2, 2 of 4, 0.5 of 1), so the three settings
        // share one factor and start from zero.
        curve.UpdateTransition(0.5f);
        Assert.Equal(1f, spiral.ActiveMaterial!.GetFloat(GuiAdjustableSpiralVoptView.CURVE_PROPERTY));
        Assert.Equal(2f, spiral.ActiveMaterial.GetFloat(GuiAdjustableSpiralVoptView.CENTRAL_TWIST_PROPERTY));
        Assert.Equal(0.5f, spiral.Speed);
    }

    [Fact]
    public void ColourProxyFadesEveryMemberOfItsNearestGroup()
    {
        var outer = Obj("Outer").AddComponent<TimelineActorTargetProxyGroup>();
        var inner = Obj("Inner", outer.SceneObject).AddComponent<TimelineActorTargetProxyGroup>();
        // The sprite goes on before the member component because a member needs a widget beside it
        // to join a group; the bare member below has none and stays unregistered.
        Sprite Member(string zName, SceneObject zParent, bool zWithWidget = true)
        {
            var o = Obj(zName, zParent);
            var s = zWithWidget ? o.AddComponent<Sprite>() : null;
            o.AddComponent<WidgetActorTargetProxyMember>();
            return s!;
        }
        var a = Member("A", inner.SceneObject);
        var b = Member("B", inner.SceneObject);
        var c = Member("C", outer.SceneObject);
        var bare = Obj("Bare", inner.SceneObject).AddComponent<WidgetActorTargetProxyMember>();
        Assert.Null(bare.GroupRegisteredTo);

        var proxy = Obj("Proxy").AddComponent<WidgetColourProxyTimelineActor>();
        Assert.True(proxy.IsTargetNull());
        proxy.targetGroup = inner;
        // The fade runs from opaque to transparent, so 0.5 leaves alpha 0.5 on A and B. C belongs
        // to the outer group and keeps 1, although the inner group is nested in that one.
        proxy.UpdateTransition(0.5f);
        Assert.Equal(0.5f, a.Color.a);
        Assert.Equal(0.5f, b.Color.a);
        Assert.Equal(1f, c.Color.a);

        // Once B has been moved away and told to unregister, the group no longer writes to it: B
        // keeps the 0.5 from the earlier update while A goes on to 0.
        b.SceneObject.SetParent(Obj("Elsewhere"), false);
        b.SceneObject.GetComponent<WidgetActorTargetProxyMember>()!.UnregisterFromGroupIfInOne();
        proxy.UpdateTransition(1f);
        Assert.Equal(0f, a.Color.a);
        Assert.Equal(0.5f, b.Color.a);
    }

    /// <summary>
    /// Three frames at 10 per second last 0.3 s, while the entry lasts 1 s. The eight steps of 0.04
    /// add up to 0.32 s, so the clip is over and its object hidden, yet the timeline has only
    /// reached 0.36 and is still running.
    /// </summary>
    [Fact]
    public void FrameAnimationShorterThanItsEntryIsHiddenOnceItsLastFramePlayed()
    {
        var white = new ZephParty.Engine.Media.Texture2D(4, 4);
        var atlas = GuiAtlas.Pack("frames", new[] { ("f0", white, 0), ("f1", white, 0), ("f2", white, 0) });
        var o = Obj("Anim");
        var sprite = o.AddComponent<Sprite>();
        sprite.Atlas = atlas;
        sprite.SpriteName = "f2";
        var anim = o.AddComponent<SpriteAnimation>();
        anim.framesPerSecond = 10;
        anim.loop = false;
        anim.Pause();
        var actor = Obj("Actor").AddComponent<SpriteAnimationPlayTimelineActor>();
        actor.spriteAnimation = anim;
        var controller = Obj("Timeline").AddComponent<TimelineController>();
        controller.timeline.duration = 1f;
        controller.timeline.AddEntry(actor, 0f, 1f);
        controller.Initialise();
        // The sprite was left on f2 on purpose: initialising must rewind it to the first frame
        // without starting playback, which waits for the first update.
        Assert.Equal("f0", sprite.SpriteName);
        Assert.False(anim.IsPlaying);
        host.FrameDelta = 0.04f;
        controller.UpdateTransition(0.04f);
        Assert.True(o.ActiveSelf);
        Assert.True(anim.IsPlaying);
        for (int i = 0; i < 8; i++)
        {
            host.Step();
            controller.UpdateTransition(0.04f);
        }
        Assert.Equal("f2", sprite.SpriteName);
        Assert.False(o.ActiveSelf);
        Assert.True(controller.Timeline.IsRunning);
    }

    [Fact]
    public void ButtonActorsSetInteractivityFromInitialisationAndFadeTheDisabledOverlay()
    {
        var button = Obj("Button").AddComponent<ZephParty.Gui.Widgets.GuiSimpleButtonView>();
        var off = Obj("Off").AddComponent<ButtonInteractivityTimelineActor>();
        off.button = button;
        off.enable = false;
        off.Initialise();
        Assert.False(button.IsInteractivityEnabled);

        var overlay = Obj("Overlay").AddComponent<Sprite>();
        var on = Obj("On").AddComponent<ButtonInteractivityVisualsTimelineActor>();
        on.button = button;
        on.disabledVisuals = overlay;
        on.enable = true;
        on.curve = TimelineActorCurves.Straight();
        on.Initialise();
        // Interactivity changes at once on Initialise, while the overlay is still fully opaque.
        // Only the overlay follows the proportion, from 1 down to 0, so 0.25 leaves 0.75.
        Assert.Equal(1f, overlay.Alpha);
        Assert.True(button.IsInteractivityEnabled);
        on.UpdateTransition(0.25f);
        Assert.Equal(0.75f, overlay.Alpha, 4);
    }
}
