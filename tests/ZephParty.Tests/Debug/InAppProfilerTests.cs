/*
 * Drives the section profiler, the panel that draws it and the graph texture with values set by
 * hand, so each expected number can be worked out exactly. Sections run against a tick counter
 * that moves only when a test adds to it, and the resulting tree goes to the panel through
 * ProfileList. The panel is then judged by the draw commands its gui recorded, whose order the
 * tests rely on: background first, then the first bar. The grapher test stands apart and reads
 * pixels back from its texture.
 */
using System.Numerics;
using ZephParty.Debug.Profiler;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Tests.Debug;

public sealed class InAppProfilerTests
{
    private long ticks;
    private readonly InAppProfiler profiler;

    /// <summary>
    /// The lambda reads the field on each call, so adding to ticks moves the profiler's clock.
    /// </summary>
    public InAppProfilerTests() => profiler = new InAppProfiler(() => ticks);

    /// <summary>
    /// Runs one section on thread 0. zInside runs before this section's own ticks are added, so
    /// nested calls count towards the outer time: A with 10 around B with 5 ends at 15, while B
    /// keeps 5.
    /// </summary>
    private void Run(string zLabel, long zTicks, Action? zInside = null)
    {
        profiler.Begin(zLabel, 0);
        zInside?.Invoke();
        ticks += zTicks;
        profiler.End(zLabel, 0);
    }

    [Fact]
    public void NestedSectionsFormATreeAndTheNextRootBeginResetsTheChildren()
    {
        Run("A", 10, () => Run("B", 5));
        var a = Assert.Single(profiler.ProfileList);
        var b = a.children["B"];
        Assert.Equal(("A", 15L, 5L, 1), (a.name, a.lastDelta, b.lastDelta, b.count));
        Assert.Same(a, b.parent);
        Assert.Null(profiler.GetCurrentOpenProfile(0));

        // Results of the finished frame stay readable until the root begins again. That Begin
        // clears the child's running time and count and raises its expireCount to 1, the first
        // frame in which B has not yet been seen.
        profiler.Begin("A", 0);
        Assert.Equal((0L, 0, 1), (b.tickDelta, b.count, b.expireCount));
    }

    /// <summary>
    /// B always runs in frame 0, and again in the given frame. With -1 it is never seen again, so
    /// the Begin of A in frames 1 to 16 counts sixteen misses and drops it. With 14 only frames 15
    /// and 16 count, so it stays. The bound below 16 keeps B out of the last frame, where only the
    /// Begin matters.
    /// </summary>
    [Theory]
    [InlineData(15, true)]
    [InlineData(14, true)]
    [InlineData(-1, false)]
    public void AChildIsDroppedAtTheStartOfTheSixteenthFrameWithoutABegin(int zLastFrameWithChild, bool zKept)
    {
        for (var frame = 0; frame <= 16; frame++)
        {
            var withChild = frame == 0 || frame == zLastFrameWithChild;
            Run("A", 1, withChild && frame < 16 ? () => Run("B", 1) : null);
        }
        Assert.Equal(zKept, profiler.ProfileList[0].children.ContainsKey("B"));
    }

    [Fact]
    public void EndWithoutAnOpenSectionDoesNothingAndThreadsNestApart()
    {
        profiler.End("A", 0);
        profiler.Begin("Main", ProfilerUtil.THREAD_INDEX_MAIN);
        profiler.Begin("Face", ProfilerUtil.THREAD_INDEX_FACE_DETECTION);
        profiler.End("Face", ProfilerUtil.THREAD_INDEX_FACE_DETECTION);
        profiler.End("Main", ProfilerUtil.THREAD_INDEX_MAIN);
        // Face began while Main was open, yet it is a second root and not a child, because each
        // thread index has its own open section.
        Assert.Equal(new[] { "Main", "Face" }, profiler.ProfileList.Select(zP => zP.name));
        Assert.Empty(profiler.ProfileList[0].children);
    }

    [Fact]
    public void CloneCopiesTheSubtreeWithTheCopyAsParent()
    {
        Run("A", 10, () => Run("B", 5));
        var copy = profiler.ProfileList[0].Clone();
        Assert.NotSame(profiler.ProfileList[0].children["B"], copy.children["B"]);
        // The parent link must lead to the copy; a link back to the live tree would tie the clone
        // to sections that go on changing.
        Assert.Same(copy, copy.children["B"].parent);
        Assert.Equal(5L, copy.children["B"].lastDelta);
    }

    private static ImmediateGui Repaint(ImmediateGui zGui)
    {
        zGui.BeginPass(ImmediateGuiEventType.Repaint);
        return zGui;
    }

    [Fact]
    public void AChildRunTwiceShowsItsCountAndSummedTime()
    {
        // A lasts 100,000 + 20,000 + 30,000 ticks. At 10,000 ticks to the millisecond that is
        // 15.000, and the two runs of B merge into one row of 5.000 marked [2].
        Run("A", 100_000, () => { Run("B", 20_000); Run("B", 30_000); });
        var root = profiler.ProfileList[0];
        // Child rows are drawn only for an opened parent, so without this the B row would be
        // missing.
        root.drawChildren = true;
        var gui = Repaint(new ImmediateGui(480, 800));
        new InAppProfilerGUI(gui).Draw(profiler.ProfileList, true, 33f, false, false);
        var texts = gui.Commands.Where(zC => zC.Text != null).Select(zC => zC.Text).ToList();
        Assert.Equal(new[] { "- A    15.000", "   B [2] 5.000" }, texts);
    }

    /// <summary>
    /// Both rows fit a width of half the screen but at least 300: half of 480 is 240, so 300 wins
    /// and the left edge is 180, while 1080 gives 540 for both.
    /// </summary>
    [Theory]
    [InlineData(480, 300, 180)]
    [InlineData(1080, 540, 540)]
    public void ThePanelHugsTheRightEdge(int zScreenWidth, float zPanelWidth, float zPanelLeft)
    {
        Run("A", 10_000);
        var gui = Repaint(new ImmediateGui(zScreenWidth, 800));
        new InAppProfilerGUI(gui).Draw(profiler.ProfileList, true, 33f, false, false);
        var background = gui.Commands[0].Area;
        Assert.Equal((zPanelLeft, zPanelWidth), (background.X, background.Width));
    }

    [Fact]
    public void AFixedFrameLengthMakesTheFirstRootBarHalfThePanel()
    {
        Run("A", 70_000);
        var gui = Repaint(new ImmediateGui(1080, 800));
        new InAppProfilerGUI(gui).Draw(profiler.ProfileList, true, 33f, false, true);
        var bar = gui.Commands[1].Area;
        // The panel covers x 540 to 1080. Half its width is 270, and the bar starts at 810, so it
        // grows from the right edge.
        Assert.Equal((270f, 810f), (bar.Width, bar.X));
    }

    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(0.3f, true)]
    public void ClicksWithinAFifthOfASecondToggleARowOnce(float zGap, bool zToggledBack)
    {
        Run("A", 10_000, () => Run("B", 1_000));
        var gui = new ImmediateGui(480, 800);
        var panel = new InAppProfilerGUI(gui);
        // At screen width 480 the panel starts at x 180, so this point lies inside it, on the
        // first row.
        gui.MousePosition = new Vector2(300, 5);
        // Draws once for the mouse press and once for the repaint, as one frame would, with zDelta
        // as the time since the last click.
        void Click(float zDelta)
        {
            gui.DeltaTime = zDelta;
            gui.ClickCount = 1;
            gui.BeginPass(ImmediateGuiEventType.MouseDown);
            panel.Draw(profiler.ProfileList, true, 33f, false, false);
            gui.BeginPass(ImmediateGuiEventType.Repaint);
            panel.Draw(profiler.ProfileList, true, 33f, false, false);
        }
        Click(0f);
        Assert.True(profiler.ProfileList[0].drawChildren);
        Click(zGap);
        Assert.Equal(!zToggledBack, profiler.ProfileList[0].drawChildren);
    }

    [Fact]
    public void ScrollingFollowsTheTouchButNeverAboveTheTop()
    {
        var gui = new ImmediateGui(480, 800) { TouchCount = 1 };
        var panel = new InAppProfilerGUI(gui);
        gui.BeginPass(ImmediateGuiEventType.Layout);
        gui.FirstTouchDeltaY = -30;
        panel.Draw(new(), true, 33f, false, false);
        // A drag of -30 from the top would give a positive offset, so it is held at 0; the
        // opposite drag then moves the content by the full 30.
        Assert.Equal(0f, panel.YOffset);
        gui.FirstTouchDeltaY = 30;
        panel.Draw(new(), true, 33f, false, false);
        Assert.Equal(-30f, panel.YOffset);
    }

    [Fact]
    public void TheGrapherMapsItsRangeOntoRowsAndSkipsEmptyWindows()
    {
        var world = new EngineWorld();
        EngineWorld.Current = world;
        var grapher = new SceneObject("Graph", world).AddComponent<Grapher>();
        grapher.width = 10;
        grapher.height = 100;
        grapher.heightmin = -1;
        grapher.heightmax = 1;
        grapher.sampleMethod = eSampleMethod.LINEAR;
        // Size and range are set before Setup, and Setup comes before the first draw.
        grapher.Setup();
        Assert.Equal((50, 0), (grapher.RowOf(0f), grapher.RowOf(-1f)));

        grapher.DrawPoints(new List<float> { -0.5f, -0.5f, -0.5f });
        var red = Enumerable.Range(0, 10).Count(zC => grapher.tex!.GetPixel(zC, grapher.RowOf(-0.5f)) == grapher.red);
        // The value -0.5 lies a quarter of the way up, at row 25. Three samples spread over ten
        // columns must paint some of that row but not all of it, as columns without a sample are
        // skipped.
        Assert.InRange(red, 1, 9);
        Assert.Equal(Engine.Mathx.Color.Black, grapher.tex!.GetPixel(5, 50));
    }
}
