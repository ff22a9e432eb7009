/*
 * Tests the scripted touches one by one: when taps and drags start and end, where they aim, and
 * how the spoofs with several options choose among them. A TouchFrameScene supplies the screen and
 * the widgets, which spoofs find by hierarchy path. Most tests set a spoof's fields and call
 * StartTouch, Continue or Reset directly, with Reset needed between one start and the next. The
 * last test plays a tap through the shared input to compare it with a real finger. The random
 * generator is shared, so the constructor seeds it before each test.
 */
using System.Numerics;
using ZephParty.Engine.Input;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;
using ZephParty.Harness.Automation;
using ZephParty.Tests.Gui.Widgets;

namespace ZephParty.Tests.Harness.Automation;

/// <summary>The scripted touches: their timing, their drags and how the option spoofs choose.</summary>
public sealed class TouchSpoofTests : IDisposable
{
    private readonly TouchFrameScene scene = new();
    private readonly SceneObject holder;

    public TouchSpoofTests()
    {
        holder = new SceneObject("spoofs", scene.Host.World);
        // A fixed seed makes the option draws repeat from run to run, so tests that expect every
        // outcome to turn up do not fail by chance.
        EngineRandom.Seed(77);
    }

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// Gives each spoof a scene object of its own, named after its type.
    /// </summary>
    private T Spoof<T>() where T : Component, new() => new SceneObject(typeof(T).Name, scene.Host.World).AddComponent<T>();

    /// <summary>
    /// Puts a 100 by 100 widget in the scene and returns an option pointing at it. The path must
    /// match the place where the scene hangs its widgets, under root/panel, or the option finds
    /// nothing.
    /// </summary>
    private WidgetTouchOption Option(string zWidgetName, Vector2 zAt)
    {
        scene.Widget(zWidgetName, zAt, 100, 100);
        var option = Spoof<WidgetTouchOption>();
        option.targetHierarchyName = "root/panel/" + zWidgetName;
        return option;
    }

    /// <summary>
    /// Each kind of tap adds its own length to its start: 0.2 for a plain tap, 0.1 for a widget tap
    /// and 0.5 for a cheat.
    /// </summary>
    [Theory]
    [InlineData(eTouchSpoofType.TAP, 1.0f, 1.2f)]
    [InlineData(eTouchSpoofType.TAP_WIDGET, 1.0f, 1.1f)]
    [InlineData(eTouchSpoofType.CHEAT, 1.0f, 1.5f)]
    public void ATapEndsItsDurationAfterItsTime(eTouchSpoofType zType, float zStart, float zEnd)
    {
        BaseTouchSpoof spoof = zType switch
        {
            eTouchSpoofType.TAP => Spoof<TapTouchSpoof>(),
            eTouchSpoofType.TAP_WIDGET => Spoof<TapWidgetTouchSpoof>(),
            _ => Spoof<CheatSpoof>(),
        };
        switch (spoof)
        {
            case TapTouchSpoof t: t.tapTime = 1f; break;
            case TapWidgetTouchSpoof w: w.tapTime = 1f; break;
            case CheatSpoof c: c.tapTime = 1f; break;
        }
        Assert.Equal((zType, zStart, zEnd), (spoof.Type, spoof.StartTime, spoof.EndTime), new TimeComparer());
        // The cheat runs on the inert registry and touches nothing.
        spoof.StartTouch();
        Assert.Equal(TouchPhase.Began, spoof.Phase);
    }

    /// <summary>
    /// Compares the times to within 1e-5, because a sum such as 1 + 0.1 in floats need not equal
    /// the literal 1.1.
    /// </summary>
    private sealed class TimeComparer : IEqualityComparer<(eTouchSpoofType, float, float)>
    {
        public bool Equals((eTouchSpoofType, float, float) zA, (eTouchSpoofType, float, float) zB)
            => zA.Item1 == zB.Item1 && MathF.Abs(zA.Item2 - zB.Item2) < 1e-5f && MathF.Abs(zA.Item3 - zB.Item3) < 1e-5f;

        /// <summary>
        /// Hashes the type alone: two values that count as equal may differ slightly in their
        /// times, and equal values must have equal hashes.
        /// </summary>
        public int GetHashCode((eTouchSpoofType, float, float) zValue) => zValue.Item1.GetHashCode();
    }

    /// <summary>
    /// The drag runs from 1 to 2 and holds still for its first 0.1 second, so it travels from 1.1
    /// to 2. At 1.55 the proportion is (1.55 - 1.1) / (2 - 1.1) = 0.5. Past the end, at 2.5, it
    /// stays at 1.
    /// </summary>
    [Theory]
    [InlineData(1.05f, TouchPhase.Began, 0f)]
    [InlineData(1.1f, TouchPhase.Moved, 0f)]
    [InlineData(1.55f, TouchPhase.Moved, 0.5f)]
    [InlineData(2.0f, TouchPhase.Moved, 1f)]
    [InlineData(2.5f, TouchPhase.Moved, 1f)]
    public void ADragHoldsForItsDelayThenMovesLinearlyToItsEnd(float zTime, TouchPhase zPhase, float zProportion)
    {
        var drag = Spoof<DragTouchSpoof>();
        (drag.startTime, drag.endTime, drag.startPos, drag.endPos) = (1f, 2f, Vector2.Zero, Vector2.One);
        drag.StartTouch();
        drag.Continue(zTime);
        Assert.Equal(zPhase, drag.Phase);
        Assert.Equal(zProportion, drag.proportion, 4);
        // Start and end positions are fractions of the screen, while Position is in pixels, so the
        // fraction is multiplied by the screen size.
        Assert.Equal(TouchFrameScene.SCREEN_WIDTH * zProportion, drag.Position.X, 2);
        Assert.Equal(TouchFrameScene.SCREEN_HEIGHT * zProportion, drag.Position.Y, 2);
    }

    /// <summary>
    /// Here the drag ends at 1.1, just when its hold of 0.1 is over, which leaves no time to
    /// travel. The proportion stays 0 however late the clock gets, instead of coming from a
    /// division by zero.
    /// </summary>
    [Fact]
    public void ADragWithNoTimeAfterItsDelayStaysAtItsStart()
    {
        var drag = Spoof<DragTouchSpoof>();
        (drag.startTime, drag.endTime, drag.endPos) = (1f, 1.1f, Vector2.One);
        drag.StartTouch();
        drag.Continue(1.1f);
        drag.Continue(5f);
        Assert.Equal(0f, drag.proportion);
        drag.Reset();
        Assert.Equal(TouchPhase.Stationary, drag.Phase);
    }

    [Fact]
    public void AWidgetTapAimsAtTheWidgetsCentreAndAMissingPathAtNothing()
    {
        var option = Option("Target", new Vector2(300f, 0f));
        var tap = Spoof<TapWidgetTouchSpoof>();
        // Assigning a widget stores its hierarchy path, which the next assertion reads back.
        tap.TargetWidget = option.TargetWidget;
        Assert.Equal("root/panel/Target", tap.HierarchyName);
        Assert.True(tap.Valid);
        // Widgets are placed in canvas units, so the offset is turned into pixels before the
        // screen point is worked out.
        var expected = TouchFrameScene.ScreenPoint(300f / TouchFrameScene.UNITS_PER_PIXEL, 0f);
        Assert.Equal(expected.X, tap.Position.X, 1);

        // The path is looked up again after it changes, so the tap does not hold on to the widget
        // it found before.
        tap.HierarchyName = "root/panel/Nothing";
        Assert.False(tap.Valid);
        Assert.Equal(Vector2.Zero, tap.Position);
    }

    [Fact]
    public void WithBothPathsPresentTheTabletWidgetIsTargeted()
    {
        scene.Widget("Phone", new Vector2(-300f, 0f));
        scene.Widget("Tablet", new Vector2(300f, 0f));
        var tap = Spoof<TapWidgetTabMoTouchSpoof>();
        tap.MobileHierarchyName = "root/panel/Phone";
        tap.TabletHierarchyName = "root/panel/Tablet";
        Assert.Equal("Tablet", tap.TargetWidget!.SceneObject.Name);
        // Assigning the phone widget does not make it the target, because the tablet path still
        // leads to a widget and has priority.
        tap.TargetWidget = tap.MobileWidget;
        Assert.Equal("root/panel/Tablet", tap.HierarchyName);
        // Once the tablet path no longer leads to its widget, the target falls back to the phone
        // one.
        tap.TabletHierarchyName = "";
        Assert.Equal("Phone", tap.TargetWidget!.SceneObject.Name);
    }

    [Fact]
    public void ATabletOrPhoneDragStartsAtTheTabletWidgetWhenBothAreFound()
    {
        scene.Widget("Phone", new Vector2(-300f, 0f));
        scene.Widget("Tablet", new Vector2(300f, 0f));
        var drag = Spoof<DragWidgetTabMoTouchSpoof>();
        drag.MobileHierarchyName = "root/panel/Phone";
        drag.TabletHierarchyName = "root/panel/Tablet";
        drag.dragEndRelative = new Vector2(0f, 40f);
        drag.StartTouch();
        var tablet = TouchFrameScene.ScreenPoint(300f / TouchFrameScene.UNITS_PER_PIXEL, 0f);
        Assert.Equal(tablet.X, drag.Position.X, 1);
        // The relative end is added in screen pixels to the starting point, so 40 moves the end 40
        // pixels from the tablet widget's centre.
        Assert.Equal(tablet.Y + 40f, drag.EndPosition.Y, 1);
    }

    /// <summary>
    /// A start without looping has four outcomes here, three options and no tap, and no tap shows
    /// as Canceled. The 200 seeded draws must show all four.
    /// </summary>
    [Fact]
    public void ARandomWidgetTapDrawsAnOptionOrNoTapAndWithoutLoopANoTapCancels()
    {
        var spoof = Spoof<RandomWidgetTapSpoof>();
        for (int i = 0; i < 3; i++) spoof.tapOptions.Add(Option("Option" + i, new Vector2(-400f + 400f * i, 0f)));
        var seen = new HashSet<string>();
        for (int i = 0; i < 200; i++)
        {
            spoof.Reset();
            spoof.StartTouch();
            seen.Add(spoof.Phase == TouchPhase.Canceled ? "none" : spoof.TargetWidget!.SceneObject.Name);
            // The decision not to tap is used up within the start, so it never carries over to the
            // next one.
            Assert.False(spoof.hasDecidedNotToTap);
        }
        Assert.Equal(new[] { "Option0", "Option1", "Option2", "none" }.OrderBy(zS => zS), seen.OrderBy(zS => zS));

        // Looping, a no-tap draw is followed by a second draw and the touch always starts.
        spoof.Loop = true;
        for (int i = 0; i < 50; i++)
        {
            spoof.Reset();
            spoof.StartTouch();
            Assert.Equal(TouchPhase.Began, spoof.Phase);
        }
    }

    /// <summary>
    /// Even with an option on offer, the spoof cancels unless it loops or a selection was made
    /// beforehand. Comparing the generator's state before and after proves that no random number
    /// was drawn.
    /// </summary>
    [Fact]
    public void TheOptionsTapWithoutLoopOrAPriorSelectionMakesNoDrawAndCancels()
    {
        var spoof = Spoof<MultipleTouchOptionsTapWidgetSpoof<WidgetTouchOption>>();
        spoof.tapOptions.Add(Option("Only", Vector2.Zero));
        var before = EngineRandom.SaveState();
        spoof.StartTouch();
        Assert.Equal(TouchPhase.Canceled, spoof.Phase);
        Assert.Equal("", spoof.HierarchyName);
        Assert.Equal(before, EngineRandom.SaveState());
    }

    [Fact]
    public void ADragToWidgetUsesTwoSuitableOptionsPerSelectionAndRefillsWhenTheyRunOut()
    {
        var spoof = Spoof<DragWidgetToWidgetTouchSpoof>();
        for (int i = 0; i < 4; i++)
        {
            var o = Option("Drag" + i, new Vector2(-600f + 400f * i, 0f));
            // The drag option is attached to the same object as the plain option and copies its
            // path, so both lead to one widget.
            spoof.dragOptions.Add((MultipleWidgetDrag)o.SceneObject.AddComponent(new MultipleWidgetDrag { targetHierarchyName = o.targetHierarchyName }));
        }
        var pairs = new List<(string, float)>();
        for (int i = 0; i < 3; i++)
        {
            spoof.SelectOption();
            Assert.True(spoof.hasMadeASelection);
            // Each selection takes two options, a start and a destination. Four options leave 2
            // after the first selection and 0 after the second; the third refills the list to 4
            // and leaves 2 again.
            Assert.Equal(i % 2 == 0 ? 2 : 0, spoof.suitableOptions.Count);
            pairs.Add((spoof.TargetWidget!.SceneObject.Name, spoof.dragEndRelative.X));
        }
        // The first two selections use all four options between them.
        Assert.Equal(2, pairs.Take(2).Select(zP => zP.Item1).Distinct().Count());
        // The widgets stand 400 units apart along X, so a horizontal offset of zero would mean an
        // option had been paired with itself.
        Assert.All(pairs, zP => Assert.NotEqual(0f, zP.Item2));
        // The selection just made starts the touch; with none made and no loop the next start cancels.
        spoof.StartTouch();
        Assert.Equal(TouchPhase.Began, spoof.Phase);
        spoof.Reset();
        spoof.StartTouch();
        Assert.Equal(TouchPhase.Canceled, spoof.Phase);
        spoof.Loop = true;
        // The cancelled touch must be reset first; with looping on, the start then makes a new
        // selection by itself.
        spoof.Reset();
        spoof.StartTouch();
        Assert.Equal(TouchPhase.Began, spoof.Phase);
        Assert.Equal(TouchSpoofHelper.ScreenPoint(spoof.TargetWidget), spoof.targetStartPos);
    }

    /// <summary>
    /// Three options make one pair and leave one over. The second selection cannot make a pair from
    /// a single option, so it selects nothing and empties the list, which lets the third start
    /// again from all three.
    /// </summary>
    [Fact]
    public void AnOddOptionLeftOverMakesNoSelectionAndTheNextSelectionRefills()
    {
        var spoof = Spoof<DragWidgetToWidgetTouchSpoof>();
        for (int i = 0; i < 3; i++)
        {
            var o = Option("Odd" + i, new Vector2(-400f + 400f * i, 0f));
            spoof.dragOptions.Add((MultipleWidgetDrag)o.SceneObject.AddComponent(new MultipleWidgetDrag { targetHierarchyName = o.targetHierarchyName }));
        }
        spoof.SelectOption();
        Assert.True(spoof.hasMadeASelection);
        spoof.SelectOption();
        Assert.False(spoof.hasMadeASelection);
        Assert.Empty(spoof.suitableOptions);
        spoof.SelectOption();
        Assert.True(spoof.hasMadeASelection);
    }

    [Fact]
    public void ARandomDragTakesOneOfItsPossibleDragsOrCancelsWithNone()
    {
        var spoof = Spoof<MultipleTouchOptionsDragSpoof>();
        // With no drag options there is nothing to choose, so the start cancels.
        spoof.StartTouch();
        Assert.Equal(TouchPhase.Canceled, spoof.Phase);
        var drag = Spoof<MultipleDragTouchOption>();
        (drag.startPosition, drag.endPosition) = (new Vector2(0.1f, 0.2f), new Vector2(0.9f, 0.8f));
        spoof.dragOptions.Add(new DragTouchOption { possibleDrags = { drag } });
        spoof.Reset();
        spoof.StartTouch();
        // With a single possible drag the choice is certain, so the spoof must have taken over
        // that drag's end position.
        Assert.Equal((TouchPhase.Began, new Vector2(0.9f, 0.8f)), (spoof.Phase, spoof.endPos));
        // Starting uses up the selection, so a later start cannot reuse it.
        Assert.False(spoof.hasMadeASelection);
    }

    /// <summary>
    /// Type, start and reset depend on having a spoof to play. With none, StartTouch leaves the
    /// phase at Stationary, while Cancel still takes effect and Reset does not undo it.
    /// </summary>
    [Fact]
    public void ACompositeWithoutSpoofTypesIsInvalidAndIgnoresStartAndReset()
    {
        var composite = Spoof<MultipleWidgetSpoofsTouchSpoof<WidgetTouchOption>>();
        Assert.Equal(eTouchSpoofType.INVALID, composite.Type);
        composite.StartTouch();
        Assert.Equal(TouchPhase.Stationary, composite.Phase);
        composite.Cancel();
        composite.Reset();
        Assert.Equal(TouchPhase.Canceled, composite.Phase);
    }

    [Fact]
    public void ACompositePlaysItsTapOnTheChosenOptionWithTheTapsTimesFromItsOwnStart()
    {
        var composite = Spoof<MultipleWidgetSpoofsTouchSpoof<WidgetTouchOption>>();
        var tap = Spoof<TapWidgetTouchSpoof>();
        composite.spoofTypes.Add(tap);
        composite.widgetOptions.Add(Option("First", new Vector2(-300f, 0f)));
        composite.widgetOptions.Add(Option("Second", new Vector2(300f, 0f)));
        (composite.startTime, composite.chosenWidgetIndex) = (2f, 1);

        composite.StartTouch();
        // The end is the composite's own start plus the length of a widget tap, 2 + 0.1 = 2.1; the
        // inner tap's tapTime is not set here.
        Assert.Equal((eTouchSpoofType.TAP_WIDGET, 2.1f), (composite.Type, composite.EndTime));
        // Index 1 picks the second option, and the inner tap is aimed at that widget.
        Assert.Equal("Second", composite.TargetWidget!.SceneObject.Name);
        Assert.Equal((TouchPhase.Began, TouchPhase.Began), (composite.Phase, tap.Phase));
        // The touch is really the inner tap's: the composite shows the same phase and position.
        Assert.Equal(tap.Position, composite.Position);
    }

    [Fact]
    public void AScriptedTapOnAButtonsPathNeverClicksIt()
    {
        var buttonObject = scene.Widget("Button", Vector2.Zero, 400, 200);
        var button = buttonObject.AddComponent<GuiSimpleButtonView>();
        int clicks = 0;
        button.ButtonClickedEvent.RegisterListener(() => clicks++);
        scene.Host.Step();
        var tap = Spoof<TapWidgetTouchSpoof>();
        (tap.tapTime, tap.HierarchyName) = (0.05f, "root/panel/Button");
        Assert.True(tap.Valid);

        var input = TouchInputSingleton.Instance!;
        input.SetTouchSpoofEntries(new List<BaseTouchSpoof> { tap });
        var phases = new List<TouchPhase>();
        // The limit of 30 frames keeps the loop finite if the sequence never ends; the assertion
        // after it would then fail.
        for (int i = 0; i < 30 && !input.HasSequenceEnded(); i++)
        {
            scene.Host.Step();
            phases.Add(tap.Phase);
        }
        Assert.True(input.HasSequenceEnded());
        // Distinct drops repeats of a phase held over several frames, which leaves the phases in
        // the order they first appeared.
        Assert.Equal(new[] { TouchPhase.Began, TouchPhase.Moved, TouchPhase.Ended, TouchPhase.Canceled }, phases.Distinct().Where(zP => zP != TouchPhase.Stationary));
        Assert.Equal(0, clicks);

        // A real finger on the same spot does click, so the button was there to be clicked.
        var at = tap.Position;
        // The frame script takes points measured from the screen's centre, so half the screen size
        // is subtracted. Invariant formatting keeps the decimal mark a point, since a comma
        // separates the two coordinates.
        scene.Frame(FormattableString.Invariant($"d1@{at.X - TouchFrameScene.SCREEN_WIDTH / 2f},{at.Y - TouchFrameScene.SCREEN_HEIGHT / 2f}"));
        scene.Frame("u1");
        Assert.Equal(1, clicks);
    }
}
