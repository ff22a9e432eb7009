/*
 * Drives slider views with injected touches and direct calls, and checks the value, the handle's
 * position and the events raised. Build lays a handle on a track, runs one frame and only then
 * starts recording events. Touch positions are given in screen pixels while the slider works in
 * GUI units, so the tests state distances as fractions of RANGE_PIXELS: one whole RANGE_PIXELS is
 * half the slider's travel and changes the value by 0.5. The scene must be disposed after each
 * test because the blocking element and the device settings are shared by the whole process.
 */
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Gui.Widgets;

namespace ZephParty.Tests.Gui.Widgets;

public sealed class SliderTests : IDisposable
{
    // The track runs 200 GUI units either side of the centre: 200 units are this many pixels.
    private const float RANGE_PIXELS = 200f / TouchFrameScene.UNITS_PER_PIXEL;

    private readonly TouchFrameScene scene = new();
    private readonly List<float> events = new();

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// The handle is a child of the track, so its local position is measured from the track's
    /// centre. With a range of 200 either way, a value v puts it at (v - 0.5) x 400 along the axis:
    /// 0 at -200, 0.5 at the centre, 1 at 200.
    /// </summary>
    private T Build<T>(float zStart, bool zAllowOutside = false, Vector2? zAxis = null, Action<T>? zConfigure = null) where T : GuiSliderView, new()
    {
        var track = scene.Widget("track", Vector2.Zero, 600, 600);
        var handle = scene.Widget("handle", Vector2.Zero, 60, 60, track);
        var slider = track.AddComponent<T>();
        slider.handle = handle.Transform;
        slider.handleCollider = handle.GetComponent<BoxCollider>();
        slider.sliderCollider = track.GetComponent<BoxCollider>();
        slider.movementRange = 200f;
        slider.movementAxis = zAxis ?? new Vector2(1f, 0f);
        slider.allowStartOutsideHandle = zAllowOutside;
        slider.startingValue = zStart;
        // The callback runs before the first frame, so settings such as the quantised values are
        // in place by then.
        zConfigure?.Invoke(slider);
        scene.Host.Step();
        // Registering after the first frame keeps anything raised while the slider sets up out of
        // the list.
        slider.ValueChangedEvent.RegisterListener(events.Add);
        return slider;
    }

    /// <summary>
    /// The invariant culture matters because the frame text splits its coordinates at a comma. A
    /// decimal comma would turn 70.3125 into two numbers.
    /// </summary>
    private static string At(float zPixelsRight, float zPixelsUp = 0f) => FormattableString.Invariant($"@{zPixelsRight},{zPixelsUp}");

    [Fact]
    public void DraggingTheHandleFollowsTheFingerAndStopsAtTheEnds()
    {
        var slider = Build<GuiSliderView>(0.5f);
        Assert.Equal(0.5f, slider.CurrentValue, 3);
        scene.Frame("d1" + At(0));
        Assert.True(slider.IsDraggingHandle);
        Assert.Equal(slider.SceneObject, GuiInteractiveElementView.ElementBlockingInteraction);
        // Half of RANGE_PIXELS is 100 GUI units out of a travel of 400, so the value goes from 0.5
        // to 0.75.
        scene.Frame("m1" + At(RANGE_PIXELS / 2));
        Assert.Equal(0.75f, slider.CurrentValue, 3);
        scene.Frame("m1" + At(RANGE_PIXELS * 3));
        scene.Frame("m1" + At(RANGE_PIXELS * 4));
        Assert.Equal(1f, slider.CurrentValue);
        Assert.Equal(200f, slider.handle!.LocalPosition.X, 2);
        // The second frame beyond the end changes nothing, so it raises nothing.
        Assert.Equal(2, events.Count);
        scene.Frame("u1");
        Assert.False(slider.IsDraggingHandle);
        Assert.Null(GuiInteractiveElementView.ElementBlockingInteraction);
    }

    [Theory]
    [InlineData(false, 0.5f)]
    [InlineData(true, 0.25f)]
    public void ATouchOffTheHandleJumpsItOnlyWhenAllowed(bool zAllowOutside, float zExpected)
    {
        var slider = Build<GuiSliderView>(0.5f, zAllowOutside);
        // The touch lands 100 units left of the centre and 20 pixels, about 57 units, up. The
        // handle reaches only 30 units from its centre, so this misses it but hits the track. When
        // allowed, the handle jumps to 0.5 - 0.25 = 0.25.
        scene.Frame("d1" + At(-RANGE_PIXELS / 2, 20));
        Assert.Equal(zExpected, slider.CurrentValue, 3);
        Assert.Equal(zAllowOutside, slider.IsDraggingHandle);
        scene.Frame("m1" + At(0, 20));
        Assert.Equal(zAllowOutside ? 0.5f : 0.5f, slider.CurrentValue, 3);
        if (zAllowOutside)
        {
            scene.Frame("m1" + At(RANGE_PIXELS / 2, 20));
            Assert.Equal(0.75f, slider.CurrentValue, 3);
        }
    }

    [Fact]
    public void ASecondFingerOnTheHandleIsIgnoredAndAVanishedFingerLetsGo()
    {
        var slider = Build<GuiSliderView>(0.5f);
        scene.Frame("d1" + At(0));
        scene.Frame("s1 d2" + At(0));
        scene.Frame("s1 m2" + At(RANGE_PIXELS / 2));
        Assert.Equal(0.5f, slider.CurrentValue, 3);
        // Finger 1 is missing from this frame without ever having ended. That alone must finish
        // the drag, and finger 2 must not take it over.
        scene.Frame("m2" + At(RANGE_PIXELS / 2));
        Assert.False(slider.IsDraggingHandle);
        Assert.Null(GuiInteractiveElementView.ElementBlockingInteraction);
    }

    [Fact]
    public void SetValueClampsAndRaisesOnlyOnAChange()
    {
        var slider = Build<GuiSliderView>(0f);
        // SetValue limits 1.5 to 1 and moves the handle, but raises no event although the value
        // changed. MoveHandleToProportion below does raise one.
        slider.SetValue(1.5f);
        Assert.Equal(1f, slider.CurrentValue);
        Assert.Equal(new Vector3(200f, 0f, 0f), slider.handle!.LocalPosition);
        Assert.Empty(events);
        slider.MoveHandleToProportion(0.25f);
        Assert.Equal(new[] { 0.25f }, events);
    }

    [Fact]
    public void ADiagonalAxisUsesOnlyTheMovementAlongIt()
    {
        var slider = Build<GuiSliderView>(0.5f, zAxis: new Vector2(1f, 1f));
        scene.Frame("d1" + At(0));
        // Straight across: only cos 45 of the movement counts.
        scene.Frame("m1" + At(RANGE_PIXELS / 2));
        Assert.Equal(0.5f + 0.25f * MathF.Sqrt(0.5f), slider.CurrentValue, 3);
        var p = slider.handle!.LocalPosition;
        Assert.Equal(p.X, p.Y, 3);
    }

    [Fact]
    public void AQuantisedSliderMovesInStepsAndReportsItsValues()
    {
        var slider = Build<QuantisedGuiSliderView>(0f, zConfigure: zS => zS.quantisedValues = new[] { 0f, 5f, 10f });
        Assert.Equal(new[] { 0f, 0.5f, 1f }, slider.NormalisedValues);
        // 0.3 is 0.2 away from 0.5 and 0.3 away from 0, so it snaps to 0.5. The event carries the
        // matching entry, 5, not the normalised value.
        slider.MoveHandleToProportion(0.3f);
        Assert.Equal(0.5f, slider.CurrentValue);
        Assert.Equal(0f, slider.handle!.LocalPosition.X, 3);
        Assert.Equal(new[] { 5f }, events);

        slider.SetValue(0.76f);
        Assert.Equal(1f, slider.CurrentValue);
        Assert.Equal(200f, slider.handle.LocalPosition.X, 3);
        Assert.Single(events);

        // Far from every entry, the nearest one still wins.
        slider.SetQuantisedValue(7f);
        Assert.Equal(0.5f, slider.CurrentValue);
        Assert.Equal(0f, slider.handle.LocalPosition.X, 3);
    }

    [Fact]
    public void AQuantisedSliderDragsInSteps()
    {
        var slider = Build<QuantisedGuiSliderView>(0.5f, zConfigure: zS => zS.quantisedValues = new[] { 0f, 5f, 10f });
        scene.Frame("d1" + At(0));
        // 0.2 of the range gives 0.5 + 0.1 = 0.6, which snaps back to 0.5 and raises nothing. 0.8
        // gives 0.9, which snaps to 1 and reports 10.
        scene.Frame("m1" + At(RANGE_PIXELS * 0.2f));
        Assert.Equal(0.5f, slider.CurrentValue);
        scene.Frame("m1" + At(RANGE_PIXELS * 0.8f));
        Assert.Equal(1f, slider.CurrentValue);
        Assert.Equal(new[] { 10f }, events);
    }

    /// <summary>
    /// 2.5 is equally far from 0 and 5 and gives index 0. Values outside the list take the nearest
    /// end, and the descending list shows that no ascending order is needed.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0f, 5f, 10f }, 7f, 1)]
    [InlineData(new[] { 0f, 5f, 10f }, 2.5f, 0)]
    [InlineData(new[] { 0f, 5f, 10f }, 100f, 2)]
    [InlineData(new[] { 10f, 5f, 0f }, -3f, 2)]
    [InlineData(new[] { 0f, 0.5f, 1f }, 0.3f, 1)]
    public void ClosestIndexKeepsTheEarlierOfATie(float[] zValues, float zValue, int zExpected)
        => Assert.Equal(zExpected, QuantisedGuiSliderView.ClosestIndex(zValues, zValue));
}
