/*
 * Checks how layout elements decide when to lay out, measure themselves and cull against a visible
 * area. Each test builds its objects through a LayoutScene field, which the test framework creates
 * afresh for every test case and Dispose ends. CountingElement replaces the layout work with a
 * counter, so the gating in RefreshLayout can be seen apart from real placement. The other tests
 * use widget-backed boxes, whose corners follow from size, pivot and transform. Most tests first
 * refresh or place an element to get a known state, then change one thing and read the result.
 */
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Gui.Layout;

namespace ZephParty.Tests.Gui.Layout;

public sealed class LayoutElementTests : IDisposable
{
    private readonly LayoutScene scene = new();

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// Overrides the layout step to count its calls, so a test can tell a performed refresh from a
    /// skipped one.
    /// </summary>
    private sealed class CountingElement : GuiLayoutElement
    {
        public int Performed;
        protected override void PerformLayoutRefresh(bool zOnlyPerformOnChildrenIfDirty) => Performed++;
    }

    /// <summary>
    /// The rows cover both gates: a disabled element performs nothing even when dirty, and an
    /// enabled one skips only if asked to work on dirty elements while clean.
    /// </summary>
    [Theory]
    [InlineData(true, false, true, 0)]
    [InlineData(true, true, true, 1)]
    [InlineData(false, false, true, 1)]
    [InlineData(false, true, true, 1)]
    [InlineData(false, true, false, 0)]
    [InlineData(true, true, false, 0)]
    public void RefreshPerformsOnlyWhenEnabledAndAskedOrDirtyAndAlwaysClearsTheFlag(bool zOnlyIfDirty, bool zDirty, bool zEnabled, int zPerformed)
    {
        var e = scene.Add<CountingElement>("e");
        // This first refresh clears any flag the new element starts with, and zeroing the counter
        // drops its pass, so the row's values alone decide the outcome.
        e.RefreshLayout(false);
        e.Performed = 0;
        if (zDirty) e.FlagAsDirtySinceLastLayout();
        e.LayoutEnabled = zEnabled;
        e.RefreshLayout(zOnlyIfDirty);
        Assert.Equal(zPerformed, e.Performed);
        // The flag is cleared even in the rows where nothing was performed, so a change flagged
        // while LayoutEnabled is false is not kept for later.
        Assert.False(e.IsDirtySinceLastLayout);
    }

    [Fact]
    public void EnablingOrDisablingAnElementFlagsIt()
    {
        var e = scene.Add<CountingElement>("e");
        e.RefreshLayout(false);
        e.Enabled = false;
        Assert.True(e.IsConsideredDirtySinceLastLayout);
        // Refreshing between the two changes clears what disabling left, so the second assertion
        // rests on enabling.
        e.RefreshLayout(true);
        e.Enabled = true;
        Assert.True(e.IsConsideredDirtySinceLastLayout);
    }

    [Theory]
    [InlineData(Pivot.Center, 0.5f, 0.5f)]
    [InlineData(Pivot.BottomLeft, 0f, 0f)]
    [InlineData(Pivot.TopRight, 1f, 1f)]
    [InlineData(Pivot.Top, 0.5f, 1f)]
    public void PivotOffsetIsThePivotsProportionFromTheBottomLeft(Pivot zPivot, float zX, float zY)
    {
        var e = scene.Box(scene.Object("p"), 100, 40, zPivot);
        Assert.Equal(new Vector2(zX, zY), e.PivotOffset);
    }

    [Fact]
    public void GroupOfOnlyDisabledChildrenHasAnEmptyRectangle()
    {
        // A 100 by 50 box with a centre pivot at (300, 200) has its lower corner at (300 - 50, 200
        // - 25), which is (250, 175). With no enabled child left, the corners and size fall back
        // to zero.
        var group = scene.Add<GuiLayoutGroup>("group");
        var a = scene.Box(group.SceneObject, 100, 50);
        a.Transform.LocalPosition = new Vector3(300f, 200f, 0f);
        group.children.Add(a);
        Assert.Equal(new Vector2(250f, 175f), group.LocalMinCorner);
        a.LayoutEnabled = false;
        Assert.Equal((Vector2.Zero, Vector2.Zero, Vector2.Zero), (group.LocalMinCorner, group.LocalMaxCorner, group.LocalSize));
    }

    [Fact]
    public void WidgetElementIsDirtyAfterItsWidgetResizesUntilItsNextLayout()
    {
        var e = scene.Box(scene.Object("p"), 100, 50);
        Assert.True(e.IsConsideredDirtySinceLastLayout);
        e.RefreshLayout(true);
        Assert.False(e.IsConsideredDirtySinceLastLayout);
        e.Widget!.Width = 120;
        // A widget resize leaves the element's own flag alone; IsConsideredDirtySinceLastLayout is
        // the wider test that notices it. Code that reads the flag alone would miss the resize.
        Assert.False(e.IsDirtySinceLastLayout);
        Assert.True(e.IsConsideredDirtySinceLastLayout);
        e.RefreshLayout(true);
        Assert.False(e.IsConsideredDirtySinceLastLayout);
    }

    /// <summary>
    /// The comparison is made after flooring: 100.99 becomes 100, equals the present width and
    /// flags nothing, while 3.9 becomes 3 and does.
    /// </summary>
    [Theory]
    [InlineData(3.9f, 3, true)]
    [InlineData(100f, 100, false)]
    [InlineData(100.99f, 100, false)]
    public void SetWidthFloorsAndFlagsOnlyAChange(float zWidth, int zExpected, bool zFlagged)
    {
        var e = scene.Box(scene.Object("p"), 100, 50);
        e.RefreshLayout(false);
        e.SetWidth(zWidth);
        Assert.Equal(zExpected, e.Widget!.Width);
        Assert.Equal(zFlagged, e.IsDirtySinceLastLayout);
    }

    [Theory]
    [InlineData(true, 100, 50, 200f, true, 2f, 2f, 1f)]
    [InlineData(true, 100, 50, 200f, false, 2f, 2f, 2f)]
    [InlineData(false, 100, 50, 25f, true, 1f, 0.5f, 1f)]
    [InlineData(false, 100, 50, 25f, false, 0.5f, 0.5f, 0.5f)]
    // A widget of size 0 on the matched axis has no meaningful factor: the scale stays as it was.
    [InlineData(true, 0, 50, 200f, false, 1f, 2f, 1f)]
    [InlineData(false, 100, 0, 200f, false, 1f, 2f, 1f)]
    public void ScaleToMatchSizeUsesTheWidgetsSizeAndLeavesAZeroSizedWidgetAlone(bool zWidth, int zW, int zH, float zDesired, bool zOnlyOneAxis, float zX, float zY, float zZ)
    {
        var e = scene.Box(scene.Object("p"), zW, zH);
        // Unequal starting scales show which axes were written. Matching 100 to 200 gives a factor
        // of 2: with one axis Z stays 1, otherwise Z becomes 2 as well.
        e.Transform.LocalScale = new Vector3(1f, 2f, 1f);
        if (zWidth) e.SetScaleToMatchWidth(zDesired, zOnlyOneAxis);
        else e.SetScaleToMatchHeight(zDesired, zOnlyOneAxis);
        Assert.Equal(new Vector3(zX, zY, zZ), e.Transform.LocalScale);
        Assert.True(float.IsFinite(e.Transform.LocalScale.X) && float.IsFinite(e.Transform.LocalScale.Y));
    }

    [Fact]
    public void MirroredElementGetsAWorldRectangleOfNegativeWidth()
    {
        // The local corners are (0, 0) and (100, 50); a scale of -1 on X carries the second to
        // (-100, 50). The rectangle keeps that negative width instead of swapping its edges.
        var e = scene.Box(scene.Object("p"), 100, 50, Pivot.BottomLeft);
        e.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        e.CalculateWorldRect();
        Assert.Equal(new Rect(0f, 0f, -100f, 50f), e.CachedVisibleRect);
    }

    [Fact]
    public void CullingSwitchesOffElementsOutsideTheVisibleAreaAndAHiddenContainerSkipsItsChildren()
    {
        var visible = new Rect(-500f, -500f, 1000f, 1000f);
        var group = scene.Add<GuiLayoutGroup>("group");
        var inside = scene.Box(group.SceneObject, 100, 100);
        var outside = scene.Box(group.SceneObject, 100, 100);
        outside.Transform.LocalPosition = new Vector3(0f, 900f, 0f);
        var skipped = scene.Box(group.SceneObject, 100, 100);
        skipped.Transform.LocalPosition = new Vector3(0f, -900f, 0f);
        // At -900 this box lies outside the area too, but culling passes over children with
        // LayoutEnabled false, so its object stays active.
        skipped.LayoutEnabled = false;
        group.children.AddRange(new[] { inside, outside, skipped });
        group.RefreshVisibilityBasedOnRect(visible);
        Assert.Equal((true, true, false, true), (group.SceneObject.ActiveSelf, inside.SceneObject.ActiveSelf, outside.SceneObject.ActiveSelf, skipped.SceneObject.ActiveSelf));

        // The whole group moves out of view: it is switched off and its children keep their last state.
        group.Transform.LocalPosition = new Vector3(5000f, 0f, 0f);
        group.RefreshVisibilityBasedOnRect(visible);
        Assert.Equal((false, true, false), (group.SceneObject.ActiveSelf, inside.SceneObject.ActiveSelf, outside.SceneObject.ActiveSelf));
    }

    [Fact]
    public void PanelMeasuresAreEmptyWithoutAPanel()
    {
        Assert.Equal(Rect.Zero, GuiLayoutHelper.MeasurePanelRect(null));
        Assert.Equal(0f, GuiLayoutHelper.MeasureScreenWidth(null, null));
    }

    [Fact]
    public void CornersCarryThroughTransformsIntoARelativeSpace()
    {
        var parent = scene.Object("parent");
        parent.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        parent.Transform.LocalPosition = new Vector3(10f, 0f, 0f);
        var e = scene.Box(parent, 100, 50, Pivot.BottomLeft);
        e.Transform.LocalPosition = new Vector3(5f, 5f, 0f);
        // The inner offset is applied first, then the parent's scale and position: (5, 5) doubled
        // plus (10, 0) gives (20, 10), and (105, 55) gives (220, 110). Measured relative to the
        // parent, neither its scale nor its position enters.
        Assert.Equal(new Vector2(20f, 10f), e.GetMinCorner());
        Assert.Equal(new Vector2(220f, 110f), e.GetMaxCorner());
        Assert.Equal(new Vector2(105f, 55f), e.GetMaxCorner(parent.Transform));
        Assert.Equal(new Vector2(55f, 30f), e.GetCentre(parent.Transform));
        Assert.Equal(new Vector2(200f, 100f), e.GetSize());
    }
}
