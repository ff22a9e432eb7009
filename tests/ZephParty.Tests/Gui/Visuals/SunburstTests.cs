/*
 * Tests the ray, sunburst and spiral views, and the companion that carries a sunburst's angle,
 * position and colours from one screen to the next. State passes through a ViewValueSingleton: one
 * screen saves with SetValues, or a test writes the keys directly, and the next reads it in
 * BeforeFirstRefresh. The store must therefore exist before either call. Views are built by the
 * Backdrop helper, and time moves only when the test steps the host.
 */
using ZephParty.Engine.Gui;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Visuals;

namespace ZephParty.Tests.Gui.Visuals;

public sealed class SunburstTests
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// The two start colours differ in each of red, green and blue, so mixing up A and B would fail
    /// an assertion.
    /// </summary>
    private static readonly Color START_A = new(0.2f, 0.1f, 0.4f, 1f);
    private static readonly Color START_B = new(0.1f, 0.05f, 0.3f, 1f);

    /// <summary>
    /// The view's widget is assigned after AddComponent, so the whole assembly runs inside
    /// BuildDeferred. The callback must have finished when that call returns, as the view is handed
    /// back straight after it. A null material is allowed.
    /// </summary>
    private T Backdrop<T>(string zName, Material? zMaterial) where T : GuiAdjustableSunburstVoptView, new()
    {
        T view = null!;
        host.World.BuildDeferred(() =>
        {
            var o = new SceneObject(zName, host.World);
            var w = new SceneObject(zName + "Rays", host.World);
            w.SetParent(o, false);
            var widget = w.AddComponent<TextureWidget>();
            widget.Material = zMaterial;
            view = o.AddComponent<T>();
            view.widget = widget;
        });
        return view;
    }

    private GuiAdjustableSunburstVoptView Sunburst(string zName = "Sunburst")
        => Backdrop<GuiAdjustableSunburstVoptView>(zName, SunburstBackdrop.CreateMaterial(START_A, START_B));

    /// <summary>
    /// Whole turns are removed towards zero: 7 leaves about 0.717, -7 about -0.717 and 20 loses
    /// three turns to leave about 1.150. An angle of 6 is over half a turn but under a whole one,
    /// so it stays as it is.
    /// </summary>
    [Theory]
    [InlineData(7.0f, 7.0f - 6.2831855f)]
    [InlineData(-7.0f, -7.0f + 6.2831855f)]
    [InlineData(6.0f, 6.0f)]
    [InlineData(-6.0f, -6.0f)]
    [InlineData(20.0f, 20.0f - 3 * 6.2831855f)]
    public void RayAngleIsFoldedWithinOneTurnKeepingItsSign(float zAngle, float zStored)
    {
        var material = new Material("Rays");
        material.SetFloat(GuiRayView.OFFSET_PROPERTY, 0f);
        GuiRayView view = null!;
        host.World.BuildDeferred(() =>
        {
            var widget = new SceneObject("W", host.World).AddComponent<TextureWidget>();
            widget.Material = material;
            view = widget.SceneObject.AddComponent<GuiRayView>();
            view.widget = widget;
        });
        view.ApplyAngularOffset(zAngle);
        Assert.Equal(zStored, view.RetrieveAngularOffset(), 4);
        // The view writes its own copy, never the shared material.
        Assert.Equal(0f, material.GetFloat(GuiRayView.OFFSET_PROPERTY));
    }

    /// <summary>
    /// Unlike the plain ray view, the sunburst rotates its widget and leaves the material's offset
    /// at 0. The angle is read back from 0 up to a full turn, so a quarter turn backwards returns
    /// as three quarters forwards.
    /// </summary>
    [Theory]
    [InlineData(MathF.PI, MathF.PI)]
    [InlineData(-MathF.PI / 2f, 3f * MathF.PI / 2f)]
    [InlineData(0.5f, 0.5f)]
    public void SunburstTurnsItsWidgetAndReadsTheAngleBackWithinOneTurn(float zSet, float zRead)
    {
        var sun = Sunburst();
        sun.SetOffset(zSet);
        Assert.Equal(zRead, sun.GetOffset(), 4);
        Assert.Equal(0f, sun.ActiveMaterial!.GetFloat(GuiRayView.OFFSET_PROPERTY));
    }

    [Fact]
    public void ColourChangesBelowOneEightBitStepAreDropped()
    {
        var sun = Sunburst();
        sun.SetColourA(new Color(0.501f, 0.5f, 0.5f, 1f));
        // One step is 1/255, about 0.0039. Going from 0.501 to 0.5 is a change of 0.001 and is
        // dropped, while 0.51 differs from the kept 0.501 by 0.009 and is applied.
        sun.SetColourA(new Color(0.5f, 0.5f, 0.5f, 1f));
        Assert.Equal(0.501f, sun.GetColourA().r);
        sun.SetColourA(new Color(0.51f, 0.5f, 0.5f, 1f));
        Assert.Equal(0.51f, sun.GetColourA().r);
    }

    [Fact]
    public void FirstRequestForTransparentBlackChangesNothing()
    {
        var sun = Sunburst();
        // No colour has been requested before this one, so the material must still show its start
        // colour.
        sun.SetColourB(Color.Clear);
        Assert.Equal(START_B, sun.GetColourB());
    }

    [Fact]
    public void ViewsWithoutMaterialOrPropertyDoNothingAndReadNeutralValues()
    {
        var bare = Backdrop<GuiAdjustableSpiralVoptView>("Bare", null);
        bare.SetColourA(Color.Red);
        bare.SetCurve(2f);
        Assert.Equal(Color.White, bare.GetColourA());
        Assert.Equal(0, bare.GetNumSegments());
        // This material is built from the shader name alone and so lacks the properties that the
        // catalogue's CreateMaterial sets up. The setters must skip them rather than create them.
        var partial = Backdrop<GuiAdjustableSpiralVoptView>("Partial", new Material(GuiShaderCatalogue.SUNBURST));
        partial.SetColourA(Color.Red);
        partial.SetCentralTwist(1f);
        Assert.False(partial.ActiveMaterial!.HasProperty(GuiAdjustableSunburstVoptView.COLOUR_A_PROPERTY));
        Assert.False(partial.ActiveMaterial.HasProperty(GuiAdjustableSpiralVoptView.CENTRAL_TWIST_PROPERTY));
    }

    [Fact]
    public void SunburstTurnsAtItsSpeedAndTheNextScreenContinuesFromItsAngle()
    {
        new SceneObject("Values", host.World).AddComponent<ViewValueSingleton>();
        var first = Sunburst("First");
        var firstCompanion = first.SceneObject.AddComponent<ViewValueSunburstView>();
        firstCompanion.sunburstView = first;
        first.SetSpeed(1f);
        // Five frames of 0.1 seconds at speed 1 turn the rays by 0.5.
        host.FrameDelta = 0.1f;
        host.Step(5);
        Assert.Equal(0.5f, first.GetOffset(), 3);
        first.Transform.LocalPosition = new(12f, -8f, 0f);
        // Saving comes after the turn and the move, because the second screen gets the values as
        // they are at this call.
        firstCompanion.SetValues();

        var second = Sunburst("Second");
        var companion = second.SceneObject.AddComponent<ViewValueSunburstView>();
        companion.sunburstView = second;
        companion.BeforeFirstRefresh(true, true, false);
        Assert.Equal(0.5f, second.GetOffset(), 3);
        Assert.Equal(new System.Numerics.Vector3(12f, -8f, 0f), second.Transform.LocalPosition);
    }

    [Fact]
    public void ExpiredAngleLeavesTheNextSunburstWhereItIs()
    {
        var store = new SceneObject("Values", host.World).AddComponent<ViewValueSingleton>();
        store.SetFloatValue(GuiAdjustableSunburstVoptView.SUNBURST_OFFSET_KEY, 1f);
        // The saved angle is 10.5 seconds old when the next sunburst asks for it, which is past
        // its lifetime, so the sunburst keeps its own 0.25 instead of taking 1.
        host.StepOnce(10.5f);
        var sun = Sunburst();
        sun.SetOffset(0.25f);
        var companion = sun.SceneObject.AddComponent<ViewValueSunburstView>();
        companion.sunburstView = sun;
        companion.BeforeFirstRefresh(true, false, true);
        Assert.Equal(0.25f, sun.GetOffset(), 4);
    }

    [Fact]
    public void ColoursBlendFromTheLastScreensToTheTargetsOverTheBlendDuration()
    {
        var store = new SceneObject("Values", host.World).AddComponent<ViewValueSingleton>();
        store.SetColourValue(GuiAdjustableSunburstVoptView.SUNBURST_COLOUR_A, Color.Black);
        store.SetColourValue(GuiAdjustableSunburstVoptView.SUNBURST_COLOUR_B, Color.Black);
        var sun = Sunburst();
        var companion = sun.SceneObject.AddComponent<ViewValueSunburstView>();
        companion.sunburstView = sun;
        companion.blendCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
        companion.blendDuration = 1f;
        companion.BeforeFirstRefresh(true, false, true);
        // Outside any session the targets are the sunburst's own colours.
        Assert.Equal(START_A, companion.SunburstColourA);
        host.FrameDelta = 0.25f;
        // Each step advances the clock and the refresh then applies the blend. Two frames of 0.25
        // seconds are half of the one-second blend, so red stands midway between 0 and 0.2, at
        // 0.1.
        for (int i = 0; i < 2; i++)
        {
            host.Step();
            companion.RefreshView(false);
        }
        Assert.Equal(Color.Lerp(Color.Black, START_A, 0.5f).r, sun.GetColourA().r, 2);
        // Three more frames bring the total to 1.25 seconds. Past the end the blend must hold the
        // exact target and not overshoot it.
        for (int i = 0; i < 3; i++)
        {
            host.Step();
            companion.RefreshView(false);
        }
        Assert.Equal(START_A, sun.GetColourA());
        Assert.Equal(START_B, sun.GetColourB());
    }

    /// <summary>
    /// With an empty store the blend starts from the sunburst's own colours. Those are also its
    /// targets outside a session, so no change is visible.
    /// </summary>
    [Fact]
    public void WithoutSavedColoursTheScreenShowsItsOwnColoursAtOnce()
    {
        new SceneObject("Values", host.World).AddComponent<ViewValueSingleton>();
        var sun = Sunburst();
        var companion = sun.SceneObject.AddComponent<ViewValueSunburstView>();
        companion.sunburstView = sun;
        companion.BeforeFirstRefresh(true, false, true);
        Assert.Equal(START_A, companion.previousColourA);
        Assert.Equal(START_B, companion.previousColourB);
    }

    [Fact]
    public void SpiralSlideStartsFromTheSavedSunburstPosition()
    {
        var store = new SceneObject("Values", host.World).AddComponent<ViewValueSingleton>();
        store.SetVector2Value(GuiRayView.SUNBURST_POSITION_KEY, new System.Numerics.Vector2(40f, -60f));
        var slide = new SceneObject("Slide", host.World).AddComponent<ZephParty.Gui.Timelines.Actors.GuiSpiralFromSavedPositionTimelineActor>();
        slide.targetTransform = new SceneObject("Spiral", host.World).Transform;
        // Initialise is called by hand below, once the target is assigned.
        slide.dontInitialise = true;
        slide.Initialise();
        // The saved position has two coordinates and gets a depth of 0. Initialise only records it
        // as the start; the target stays at the origin until the first UpdateTransition, which at
        // 0.0001 is still practically at the start.
        Assert.Equal(new System.Numerics.Vector3(40f, -60f, 0f), slide.posFrom);
        Assert.Equal(System.Numerics.Vector3.Zero, slide.targetTransform.LocalPosition);
        slide.UpdateTransition(0.0001f);
        Assert.Equal(40f, slide.targetTransform.LocalPosition.X, 1);
    }
}
