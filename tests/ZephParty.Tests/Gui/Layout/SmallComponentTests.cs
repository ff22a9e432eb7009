/*
 * Checks a set of small GUI components that follow, size, filter or switch other objects. Each
 * test builds its own objects in a LayoutScene and either steps the headless host, for components
 * that work every frame, or calls the component's refresh method directly. Components given as
 * ready-made instances have their references set before they are added, since some of them record
 * or apply values at that moment. The GuiState provider, the panel refresh events and the
 * TextGarbleFix installation are process-wide, so the tests that change them restore them
 * afterwards.
 */
using System.Numerics;
using ZephParty.Engine.Animation;
using ZephParty.Engine.Gui;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Layout;
using ZephParty.Gui.Timelines;
using static ZephParty.Gui.Layout.ScreenScaleCreateRenderTexture;

namespace ZephParty.Tests.Gui.Layout;

public sealed class SmallComponentTests : IDisposable
{
    private readonly LayoutScene scene = new();
    /// <summary>
    /// Taken before any test body runs; the drag threshold test replaces the provider and Dispose
    /// puts this one back.
    /// </summary>
    private readonly Func<GuiState?>? previousProvider = GuiController.AppGuiStateProvider;

    public void Dispose()
    {
        GuiController.AppGuiStateProvider = previousProvider;
        scene.Dispose();
    }

    /// <summary>
    /// The radial fill lights targets from index 0 upwards. The other two grow in pairs from a
    /// middle: horizontal with 8 targets goes from 5 and 6 to 4 to 7, then adds 3 and 0, while
    /// vertical grows from 7 and 0. A vertical 0.1 of 8 is 0.8 of a target, too little for a pair,
    /// and a proportion above 1 lights them all.
    /// </summary>
    [Theory]
    [InlineData(ObjectFillView.eFillType.RADIAL_360, 8, 0.5f, "0 1 2 3")]
    [InlineData(ObjectFillView.eFillType.HORIZONTAL, 8, 0.5f, "4 5 6 7")]
    [InlineData(ObjectFillView.eFillType.HORIZONTAL, 8, 0.25f, "5 6")]
    [InlineData(ObjectFillView.eFillType.HORIZONTAL, 8, 0.75f, "0 3 4 5 6 7")]
    [InlineData(ObjectFillView.eFillType.VERTICAL, 8, 0.5f, "0 1 6 7")]
    [InlineData(ObjectFillView.eFillType.VERTICAL, 8, 0.1f, "")]
    // Halves go to the even neighbour: 8 x 0.3125 is 2.5, so two targets.
    [InlineData(ObjectFillView.eFillType.RADIAL_360, 8, 0.3125f, "0 1")]
    [InlineData(ObjectFillView.eFillType.RADIAL_360, 4, 3f, "0 1 2 3")]
    public void FillSwitchesOnTargetsByItsShape(ObjectFillView.eFillType zType, int zCount, float zProportion, string zActive)
    {
        var fill = scene.Add<ObjectFillView>("fill");
        fill.fillType = zType;
        // The order of this list gives the targets their places in the shape, so the expected
        // strings are indexes into it.
        for (int i = 0; i < zCount; i++) fill.targets.Add(scene.Object("t" + i, fill.SceneObject));
        fill.Initialise();
        fill.RefreshFill(zProportion);
        Assert.Equal(zActive, string.Join(" ", Enumerable.Range(0, zCount).Where(zI => fill.targets[zI].ActiveSelf)));
        // A smaller fill never switches targets off; only Initialise starts over.
        fill.RefreshFill(0f);
        Assert.Equal(zActive, string.Join(" ", Enumerable.Range(0, zCount).Where(zI => fill.targets[zI].ActiveSelf)));
        fill.Initialise();
        Assert.DoesNotContain(fill.targets, zT => zT.ActiveSelf);
    }

    [Fact]
    public void FollowerCopiesEveryFrameOrOnlyWhenRefreshedIfManual()
    {
        var followed = scene.Object("followed");
        var follower = scene.Add<ObjectFollower>("follower");
        follower.transformToFollow = followed.Transform;
        followed.Transform.LocalPosition = new Vector3(1f, 2f, 3f);
        scene.Host.Step();
        Assert.Equal(new Vector3(1f, 2f, 3f), follower.Transform.LocalPosition);
        // In manual mode the frame step below must leave the follower at its old place, and the
        // new one arrives with RefreshView.
        follower.manuallyUpdate = true;
        followed.Transform.LocalPosition = new Vector3(4f, 5f, 6f);
        scene.Host.Step();
        Assert.Equal(new Vector3(1f, 2f, 3f), follower.Transform.LocalPosition);
        follower.RefreshView();
        Assert.Equal(new Vector3(4f, 5f, 6f), follower.Transform.LocalPosition);
    }

    [Theory]
    [InlineData(true)]
    // No gyroscope, as on the desktop: asking for it changes nothing.
    [InlineData(false)]
    public void GyroscopeStaysOnWhileReadAndGoesOffWithinASecondOfTheLastRead(bool zSupported)
    {
        var input = scene.Host.World.Input;
        input.GyroSupported = zSupported;
        // Starting switched off makes the request below the cause of the gyroscope being on.
        input.GyroEnabled = false;
        var gyro = scene.Add<GyroManager>("gyro");
        for (int i = 0; i < 120; i++)
        {
            // Requests fall on frames 0, 30, 60 and 90, half a second apart at 60 frames a second,
            // so interest does not lapse between them. Without support the same requests must
            // leave it off.
            if (i % 30 == 0) gyro.PrepareGyroForRead();
            scene.Host.Step();
            Assert.Equal(zSupported, input.GyroEnabled);
        }
        // 61 frames is just over a second, so the interest has expired however recent the last
        // request was.
        scene.Host.Step(61);
        Assert.False(input.GyroEnabled);
        Assert.False(gyro.HadRecentInterestInGyro());
    }

    /// <summary>
    /// The index is where the character would go. In a text of two spaces and ab, index 2 is still
    /// before the first visible letter, while index 3 is after it. Characters other than a space do
    /// not count.
    /// </summary>
    [Theory]
    [InlineData("", 0, ' ', true)]
    [InlineData("   ", 3, ' ', true)]
    [InlineData("  ab", 1, ' ', true)]
    [InlineData("  ab", 2, ' ', true)]
    [InlineData("  ab", 3, ' ', false)]
    [InlineData("word", 4, ' ', false)]
    [InlineData("", 0, 'a', false)]
    public void LeadingSpaceIsOneBeforeAllVisibleText(string zText, int zIndex, char zChar, bool zLeading)
    {
        Assert.Equal(zLeading, InputFieldValidator.CheckIfCharacterIsLeadingSpace(zText, zIndex, zChar));
    }

    [Fact]
    public void ValidatorRefusesLeadingSpacesAndWithoutALabelEveryCharacterWhenCheckingTheFont()
    {
        var o = scene.Object("field");
        var field = o.AddComponent<InputField>();
        var validator = o.AddComponent<InputFieldValidator>();
        validator.removeLeadingSpaces = true;
        // The validator registers itself with the input field on its own object, so the field has
        // to be added first here.
        Assert.Contains(field.Validators, zV => zV.Target == validator);
        // The null character is the answer that refuses a character; an accepted one is returned
        // as it came.
        Assert.Equal('\0', validator.ValidateNewCharacter("", 0, ' '));
        Assert.Equal(' ', validator.ValidateNewCharacter("word", 4, ' '));
        Assert.Equal('x', validator.ValidateNewCharacter("word", 4, 'x'));
        validator.removeCharactersNotInFont = true;
        // The same x passed a moment ago. With the font check on and no label there is no font to
        // look in, so it is refused.
        Assert.Equal('\0', validator.ValidateNewCharacter("word", 4, 'x'));
    }

    [Fact]
    public void FontTextureRebuildsForceOneExtraPanelRefreshAFrame()
    {
        bool wasInstalled = TextGarbleFix.IsInstalled;
        // An installed fix would handle the panel events alongside the handlers added below, so it
        // is taken out for the test and put back at the end if it was there.
        TextGarbleFix.Uninstall();
        var passes = new List<string>();
        // Rebuilds happen only in the refreshes the test calls, not in those the frames run.
        bool rebuildEveryPass = false;
        void Begin(Panel zPanel)
        {
            // The fix must hear that the pass has begun before the rebuilds are reported, so that
            // they count as happening inside it.
            TextGarbleFix.NotifyOfPanelLateRefreshBegin(zPanel);
            passes.Add(zPanel.Name);
            if (rebuildEveryPass)
            {
                // Two rebuilds in one pass must still lead to a single extra refresh.
                TextGarbleFix.OnFontTextureRebuilt(GuiFont.Default);
                TextGarbleFix.OnFontTextureRebuilt(GuiFont.Default);
            }
        }
        Panel.LateRefreshBegin += Begin;
        Panel.LateRefreshEnd += TextGarbleFix.NotifyOfPanelLateRefreshEnd;
        try
        {
            var a = scene.Add<Panel>("a");
            var b = scene.Add<Panel>("b");
            void InFrame(Action zRefreshes, bool zRebuild)
            {
                // A new frame renews the allowance of one extra refresh. The step may run
                // refreshes of its own, so the recorded passes are cleared after it.
                scene.Host.Step();
                passes.Clear();
                rebuildEveryPass = zRebuild;
                zRefreshes();
                rebuildEveryPass = false;
            }
            InFrame(() => { a.LateRefresh(); b.LateRefresh(); }, true);
            // Every pass rebuilds the texture, yet just the first panel is refreshed again: the
            // allowance belongs to the frame and not to each panel. That limit also stops a
            // rebuild in the extra pass from causing another without end.
            Assert.Equal(new[] { "a", "a", "b" }, passes);
            InFrame(b.LateRefresh, true);
            // In a new frame b gets the extra pass it was denied before.
            Assert.Equal(new[] { "b", "b" }, passes);
            InFrame(a.LateRefresh, false);
            Assert.Equal(new[] { "a" }, passes);
        }
        finally
        {
            // These events are static, so handlers left on them would run in later tests.
            Panel.LateRefreshBegin -= Begin;
            Panel.LateRefreshEnd -= TextGarbleFix.NotifyOfPanelLateRefreshEnd;
            if (wasInstalled) TextGarbleFix.Install();
        }
    }

    [Theory]
    [InlineData(true, 12f)]
    [InlineData(false, DragThresholdAdjuster.DEFAULT_DRAG_THRESHOLD)]
    public void DragThresholdFollowsTheIntroSlides(bool zSlidesOpen, float zExpected)
    {
        var gui = new GuiState();
        GuiController.AppGuiStateProvider = () => gui;
        if (zSlidesOpen) ((IWritableGuiState)gui).WritableOverlayStateContainer.AddOverlayState(new GuiOverlayState(eGuiOverlayType.INTRO_SLIDES));
        var o = scene.Object("camera");
        var camera = o.AddComponent<GuiCamera>();
        // A starting value unlike the expected 12 shows that the component wrote the threshold
        // during the frame.
        camera.TouchDragThreshold = 3f;
        o.AddComponent<DragThresholdAdjuster>().introSlidesDragThreshold = 12f;
        scene.Host.Step();
        Assert.Equal(zExpected, camera.TouchDragThreshold);
    }

    [Fact]
    public void ParticleSizerScalesTheStartSizeAndParticlesInFlightWithTheWidget()
    {
        var o = scene.Object("particles");
        var system = o.AddComponent<ParticleSystem>();
        system.startSize = 2f;
        // Long enough for the particles to outlive the test, as the final count of three requires.
        system.startLifetime = 100f;
        o.AddComponent<ParticleSystemIdentifier>();
        var widget = scene.Object("emitter").AddComponent<Widget>();
        widget.Width = 3;
        widget.Height = 4;
        var sizer = o.AddComponent<WorldSpaceParticleSizer>();
        sizer.widgetAtSizeOfEmitter = widget;
        // These are emitted at the start size of 2, before the sizer has run a frame, so the first
        // step has to resize them as well.
        system.Emit(3);
        scene.Host.Step();
        // The diagonal of 3 by 4 is 5.
        Assert.Equal(10f, system.startSize, 4);
        Assert.All(system.Particles.ToArray(), zP => Assert.Equal(10f, zP.size, 4));
        widget.Width = 6;
        widget.Height = 8;
        scene.Host.Step();
        // The new diagonal is 10 and the size is the first start size times it, 2 x 10 = 20.
        // Multiplying the already scaled 10 would give 100, so the original size has to be kept.
        Assert.Equal(20f, system.startSize, 4);
        Assert.All(system.Particles.ToArray(), zP => Assert.Equal(20f, zP.size, 4));
        Assert.Equal(3, system.ParticleCount);
    }

    [Fact]
    public void ScaleFollowsTheWidgetOnAxesRecordedWithASize()
    {
        var target = scene.Object("target");
        var widget = scene.Object("w").AddComponent<Widget>();
        widget.SetDimensions(100, 50);
        // The widget's size at this moment, 100 by 50, is the reference. At 150 by 50 the scale is
        // 150 / 100 = 1.5 on X and 1 on Y.
        var scaler = (ScaleWithWidget)scene.Object("scaler").AddComponent(new ScaleWithWidget { target = target.Transform, widget = widget });
        widget.SetDimensions(150, 50);
        scene.Host.Step();
        Assert.Equal(new Vector3(1.5f, 1f, 1f), target.Transform.LocalScale);

        var flat = scene.Object("flat").AddComponent<Widget>();
        // A recorded width of 0 offers nothing to divide by, so X keeps its scale whatever the
        // width becomes later, while Y still follows 100 / 50 = 2.
        flat.SetDimensions(0, 50);
        var other = scene.Object("other");
        scene.Object("scaler2").AddComponent(new ScaleWithWidget { target = other.Transform, widget = flat });
        flat.SetDimensions(80, 100);
        scene.Host.Step();
        Assert.Equal(new Vector3(1f, 2f, 1f), other.Transform.LocalScale);
        Assert.NotNull(scaler);
    }

    [Fact]
    public void DepthFollowsTheTargetWithItsOffsetInTheSameFrame()
    {
        var target = scene.Object("target").AddComponent<Widget>();
        target.Depth = 10;
        var mine = scene.Object("mine").AddComponent<Widget>();
        var holder = scene.Object("holder");
        holder.SetActive(false);
        holder.AddComponent(new RespectiveDepth { target = target, thisWidget = mine, depthOffset = 2 });
        // Activation alone applies the depth, 10 + 2 = 12, with no frame stepped; the later change
        // of the target is picked up in the next step.
        holder.SetActive(true);
        Assert.Equal(12, mine.Depth);
        target.Depth = 15;
        scene.Host.Step();
        Assert.Equal(17, mine.Depth);
    }

    [Theory]
    [InlineData(eDeviceType.TABLET, 300, -40f)]
    [InlineData(eDeviceType.MOBILE, 200, 25f)]
    [InlineData(eDeviceType.NONE, 50, 7f)]
    public void AdjustableHeightTakesTheDevicesHeightAndYKeepingX(eDeviceType zDevice, int zHeight, float zY)
    {
        var o = scene.Object("adjust");
        var w = o.AddComponent<Widget>();
        w.Height = 50;
        o.Transform.LocalPosition = new Vector3(9f, 7f, 3f);
        var adjust = (GuiAdjustableHeight)o.AddComponent(new GuiAdjustableHeight { tabletHeight = 300, tabletYPosition = -40f, mobileHeight = 200, mobileYPosition = 25f });
        // Position and height are set again after the component is added, so the result rests on
        // Apply alone, whatever adding it did. For the type NONE both must stay at these values.
        o.Transform.LocalPosition = new Vector3(9f, 7f, 3f);
        w.Height = 50;
        adjust.Apply(zDevice);
        Assert.Equal((zHeight, new Vector2(9f, zY)), (w.Height, new Vector2(o.Transform.LocalPosition.X, o.Transform.LocalPosition.Y)));
    }

    /// <summary>
    /// Each side is scaled, cut down to a whole number and then capped by itself: 1079 / 4 gives
    /// 269, and half of 2560 by 720 becomes 1024 by 360, which changes the aspect ratio. NONE takes
    /// the full screen size without the cap.
    /// </summary>
    [Theory]
    [InlineData(eScaleType.FULL, 1920, 1080, 1024, 768)]
    [InlineData(eScaleType.HALF, 1920, 1080, 960, 540)]
    [InlineData(eScaleType.THIRD, 1920, 1080, 640, 360)]
    [InlineData(eScaleType.THREEQUARTERS, 1920, 1080, 1024, 768)]
    [InlineData(eScaleType.NONE, 1920, 1080, 1920, 1080)]
    [InlineData(eScaleType.QUARTER, 1921, 1079, 480, 269)]
    [InlineData(eScaleType.HALF, 2560, 720, 1024, 360)]
    public void RenderTextureIsAFractionOfTheScreenCappedOnEachSide(eScaleType zScale, int zW, int zH, int zExpectedW, int zExpectedH)
    {
        Assert.Equal((zExpectedW, zExpectedH), DetermineTextureDimensions(zScale, zW, zH, 1024, 768));
    }

    [Fact]
    public void RenderTextureBecomesTheCamerasTargetNamedAfterIt()
    {
        var camera = scene.Add<GuiCamera>("effects");
        var maker = (ScreenScaleCreateRenderTexture)scene.Object("maker").AddComponent(new ScreenScaleCreateRenderTexture { cam = camera, scale = eScaleType.QUARTER });
        // Adding the component does not create the texture; that waits for Initialise, which also
        // hands it to the camera.
        Assert.Null(maker.Texture);
        maker.Initialise();
        Assert.Same(maker.Texture, camera.TargetTexture);
        Assert.Equal("effects_renTex", maker.Texture!.Name);
        Assert.Equal((GuiScreen.Width / 4, GuiScreen.Height / 4), (maker.Texture.Width, maker.Texture.Height));
    }

    /// <summary>
    /// The rows fit margins of 20 in all and a maximum of 1000: 1021 leaves 1001 and is capped,
    /// while 800.5 and 802.5 leave 780.5 and 782.5, which end as 780 and 782.
    /// </summary>
    [Theory]
    [InlineData(1021f, 1000)]
    [InlineData(800.5f, 780)]
    [InlineData(802.5f, 782)]
    public void WidthViewMatchesTheScreenLessItsMarginsUpToTheMaximum(float zScreenWidth, int zExpected)
    {
        var panel = scene.Add<Panel>("screen");
        panel.Clipping = Clipping.SoftClip;
        // The third component of the clip region is its width, which the view reads as the width
        // of the screen.
        panel.BaseClipRegion = new Vector4(0f, 0f, zScreenWidth, 100f);
        var widget = scene.Object("w", panel.SceneObject).AddComponent<Widget>();
        var view = (ScreenWidthResponseView)scene.Object("view").AddComponent(new ScreenWidthResponseView { widget = widget, fullScreenPanel = panel });
        view.RefreshView();
        Assert.Equal(zExpected, widget.Width);
    }

    [Fact]
    public void ClosingMidIntroResetsTheInTimelineAndPlaysTheOutOneFromItsStart()
    {
        var o = scene.Object("panel");
        var inTimeline = scene.Add<TimelineController>("in", o);
        var outTimeline = scene.Add<TimelineController>("out", o);
        var view = (SimpleTransitioningElementView)o.AddComponent(new SimpleTransitioningElementView { inTimeline = inTimeline, outTimeline = outTimeline });
        // Starting closed puts the out timeline at its end at once, so no closing animation plays
        // for an element that was never open.
        view.BeforeFirstRefresh(false);
        Assert.True(outTimeline.Timeline.HasFinished);
        scene.Host.Step();
        view.RefreshView(true);
        // A second refresh with the same value must let the intro run on and not start it afresh.
        view.RefreshView(true);
        Assert.True(inTimeline.Timeline.IsRunning);
        Assert.False(view.IsAllowingInteraction);
        view.RefreshView(false);
        Assert.True(inTimeline.Timeline.isReset);
        Assert.True(outTimeline.Timeline.IsRunning);
        // The refresh that closes the element also advances the out timeline by one frame. It
        // starts from zero and does not take over the progress of the interrupted intro.
        Assert.Equal(1f / 60f, outTimeline.Timeline.TransitionProportion, 4);
        // The host is not stepped here: each RefreshView call advances the timeline itself, by
        // 1/60 as just checked, so 70 calls carry it past its end and interaction is allowed
        // again.
        for (int i = 0; i < 70; i++) view.RefreshView(false);
        Assert.True(outTimeline.Timeline.HasFinished);
        Assert.True(view.IsAllowingInteraction);
    }

    [Fact]
    public void ObjectThatMustStaySwitchedOffTurnsItselfOffAgain()
    {
        var o = scene.Object("authored");
        // Switched off before the component is added, so that the activation below is the one it
        // reacts to.
        o.SetActive(false);
        o.AddComponent<ShouldBeSwitchedOff>();
        try
        {
            // The component answers activation by switching the object off and may also raise an
            // assertion, which must not end the test before the state is checked.
            o.SetActive(true);
        }
        catch (Exception)
        {
            // The authoring fault is an assertion; what matters here is the object's state.
        }
        Assert.False(o.ActiveSelf);
    }
}
