/*
 * Exercises the layout elements on real scene objects: lists that clone a template into views,
 * paging, size limiting, centring, label sizing and a widget that follows another. The test runner
 * creates the class anew for each case, so every case gets its own scene and disposes it
 * afterwards. Template makes the inactive object to clone, Paging puts it in a list of known
 * dimensions, and the recording subclasses turn protected hooks into logs that the tests compare.
 * Two tests step the host before checking what a frame applies.
 */
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Layout;

namespace ZephParty.Tests.Gui.Layout;

public sealed class SpawningLayoutTests : IDisposable
{
    private readonly LayoutScene scene = new();

    public void Dispose() => scene.Dispose();

    public sealed class RecordingList : GuiSpawningLayoutList<WidgetLayoutElement>
    {
        public readonly List<string> Log = new();
        /// <summary>
        /// The count is read inside the hook, and the tests expect 0 for the first view, so the
        /// hook must run before the view joins Views.
        /// </summary>
        protected override void OnViewBuilt(WidgetLayoutElement zView) => Log.Add("built " + Views.Count);
        protected override void OnViewDestroyed(WidgetLayoutElement zView) => Log.Add("destroyed " + zView.Name);
    }

    public sealed class RecordingPagingList : GuiSpawningPagingLayoutList<LayoutPagingElement>
    {
        public readonly List<int> Shown = new();
        protected override void OnRefreshView(LayoutPagingElement zView, int zIndex) => Shown.Add(zIndex);
    }

    /// <summary>
    /// The widget is sized and the layout element added before the object is switched off, so the
    /// template itself stays inactive while its clones are expected to be active.
    /// </summary>
    private SceneObject Template<T>(int zHeight) where T : WidgetLayoutElement, new()
    {
        var o = scene.Object("template");
        var w = o.AddComponent<Widget>();
        w.Pivot = Pivot.BottomLeft;
        w.Width = 100;
        w.Height = zHeight;
        o.AddComponent<T>();
        o.SetActive(false);
        return o;
    }

    [Fact]
    public void SameCountKeepsTheViewsAndAnotherCountRebuildsThemAll()
    {
        var list = scene.Add<RecordingList>("list");
        list.templateToClone = Template<WidgetLayoutElement>(10).GetComponent<WidgetLayoutElement>();
        list.BuildViewsIfNeeded(2);
        var first = list.Views.ToArray();
        // Clones are renamed so that the destroy log can tell them apart later.
        first[0].SceneObject.Name = "a";
        first[1].SceneObject.Name = "b";
        Assert.Equal(new[] { "built 0", "built 1" }, list.Log);
        Assert.All(first, zV => Assert.Same(list.SceneObject, zV.SceneObject.Parent));
        Assert.All(first, zV => Assert.True(zV.SceneObject.ActiveSelf));
        list.Log.Clear();
        list.BuildViewsIfNeeded(2);
        Assert.Empty(list.Log);
        Assert.Equal(first, list.Views);

        // Going from two views to three reuses none: both old views are destroyed before the first
        // new one is built. They leave ChildElements at once, but IsDestroyed is checked only
        // after the host has stepped.
        list.BuildViewsIfNeeded(3);
        Assert.Equal(new[] { "destroyed a", "destroyed b", "built 0", "built 1", "built 2" }, list.Log);
        Assert.Equal(3, list.ChildElements.Count);
        Assert.DoesNotContain(first[0], list.ChildElements);
        list.RefreshLayout(true);
        // Each template is 10 high and no spacing is set, so the views stack at 0, 10 and 20.
        Assert.Equal(new[] { 0f, 10f, 20f }, list.Views.Select(zV => zV.Transform.LocalPosition.Y));
        scene.Host.Step();
        Assert.True(first[0].SceneObject.IsDestroyed);
    }

    private RecordingPagingList Paging(int zAreaHeight, int zItemHeight)
    {
        var list = scene.Add<RecordingPagingList>("paging");
        list.templateToClone = Template<LayoutPagingElement>(zItemHeight).GetComponent<LayoutPagingElement>();
        var area = scene.Object("area").AddComponent<Widget>();
        area.Height = zAreaHeight;
        list.allowableItemAreaWidget = area;
        list.spaceBetweenElements = 10f;
        list.topBufferSpace = 20f;
        return list;
    }

    [Theory]
    // Items of 90 plus a gap of 10 in an area of 420 less a buffer of 20: four a page.
    [InlineData(10, 1, 0, 3, 1, "0 1 2 3")]
    [InlineData(10, 1, 2, 3, 3, "8 9")]
    [InlineData(10, 1, 5, 3, 3, "8 9")]
    [InlineData(4, 1, 1, 1, 1, "0 1 2 3")]
    [InlineData(5, 1, 1, 2, 2, "4")]
    public void PagingShowsOnePageOfItems(int zItems, int zStartPage, int zNextPages, int zPages, int zPage, string zShown)
    {
        var list = Paging(420, 90);
        list.currentPage = zStartPage;
        list.RefreshView(zItems);
        // Clearing after the move leaves only what the last refresh shows. Ten items make pages of
        // 4, 4 and 2, so two moves show 8 and 9, and five moves still end on page 3.
        for (int i = 0; i < zNextPages; i++)
        {
            list.MoveToNextPage();
            list.Shown.Clear();
            list.RefreshView(zItems);
        }
        Assert.Equal(4, list.MeasureNumItemsPerPage());
        Assert.Equal((zPages, zPage), (list.TotalNumPages, list.CurrentPage));
        Assert.Equal(zShown, string.Join(" ", list.Shown));
        Assert.Equal(list.Shown.Count, list.Views.Count);
    }

    [Fact]
    public void ShrinkingTheItemsPullsThePageBackAndNoItemsShowNothing()
    {
        var list = Paging(420, 90);
        list.RefreshView(10);
        // Three moves from page 1 would reach page 4, but ten items fill only three pages.
        list.MoveToNextPage();
        list.MoveToNextPage();
        list.MoveToNextPage();
        list.RefreshView(10);
        Assert.Equal(3, list.CurrentPage);
        list.Shown.Clear();
        // Five items need two pages, so page 3 falls back to page 2, which holds only index 4.
        list.RefreshView(5);
        Assert.Equal((2, 2, "4"), (list.CurrentPage, list.TotalNumPages, string.Join(" ", list.Shown)));
        list.Shown.Clear();
        list.RefreshView(0);
        Assert.Equal((0, 0, 0), (list.CurrentPage, list.TotalNumPages, list.Views.Count));
        Assert.Empty(list.Shown);
        // The page was 0 after the empty refresh, yet the first four items must show again without
        // any call to move forward.
        list.RefreshView(6);
        Assert.Equal("0 1 2 3", string.Join(" ", list.Shown));
        list.MoveToPreviousPage();
        Assert.Equal(0, list.CurrentPage);
    }

    [Theory]
    [InlineData(100, 90)]
    // An item and gap of no height at all fit no meaningful number.
    [InlineData(420, -10)]
    public void AreaThatHoldsNoItemShowsNoneAndHasNoPages(int zArea, int zItemHeight)
    {
        // The -10 marks the zero-height case: the item height is raised to 0 and the gap is then
        // set to 0, so a page count would divide by zero. In the other case 100 less the buffer of
        // 20 leaves 80, too little for 90.
        var list = Paging(zArea, Math.Max(0, zItemHeight));
        if (zItemHeight < 0) list.spaceBetweenElements = 0f;
        list.RefreshView(3);
        // Two views are built directly so that the next refresh has something to remove; otherwise
        // a view count of 0 would prove little.
        list.BuildViewsIfNeeded(2);
        list.RefreshView(3);
        Assert.Equal((0, 0), (list.TotalNumPages, list.Views.Count));
        Assert.Empty(list.Shown);
    }

    /// <summary>
    /// The child is 400 by 100 and the limits are 200 by 200, so width needs a factor of 0.5 and
    /// height needs none. Uniform scaling applies the smaller factor to both axes.
    /// </summary>
    [Theory]
    [InlineData(true, 0.5f, 0.5f)]
    [InlineData(false, 0.5f, 1f)]
    public void SizeLimitingScalesTheChildDownToFit(bool zUniform, float zX, float zY)
    {
        var limiter = scene.Add<LayoutSizeLimitingElement>("limit");
        var child = scene.Box(limiter.SceneObject, 400, 100);
        (limiter.child, limiter.maxX, limiter.maxY, limiter.scaleUniformly) = (child, 200, 200, zUniform);
        limiter.RefreshLayout(false);
        Assert.Equal(new Vector3(zX, zY, 1f), child.Transform.LocalScale);
        // Each refresh starts from the original scale, so it does not shrink again.
        limiter.RefreshLayout(false);
        Assert.Equal(new Vector3(zX, zY, 1f), child.Transform.LocalScale);
        Assert.Equal(200f, limiter.LocalWidth, 3);
    }

    [Fact]
    public void EmptyLabelTakesNoWidthButKeepsItsHeight()
    {
        var o = scene.Object("label");
        var label = o.AddComponent<Label>();
        label.Overflow = LabelOverflow.ShrinkContent;
        label.Width = 120;
        label.Height = 40;
        var element = o.AddComponent<LabelLayoutElement>();
        Assert.Equal((0f, 40f), (element.LocalWidth, element.LocalHeight));
        // The width is read again with no refresh between, so the element must take it from the
        // label's current text.
        label.Text = "words";
        Assert.Equal(120f, element.LocalWidth);
    }

    /// <summary>
    /// A bottom-left pivot puts the child's centre at half its size, so centring 100 by 40 moves it
    /// by -50 and -20. An axis that is not chosen stays at 0.
    /// </summary>
    [Theory]
    [InlineData(true, true, -50f, -20f)]
    [InlineData(true, false, -50f, 0f)]
    [InlineData(false, true, 0f, -20f)]
    public void CentralisingElementCentresItsChildOnTheChosenAxes(bool zHorizontal, bool zVertical, float zX, float zY)
    {
        var centre = scene.Add<LayoutCentralisingElement>("centre");
        var child = scene.Box(centre.SceneObject, 100, 40, Pivot.BottomLeft);
        (centre.child, centre.horizontal, centre.vertical) = (child, zHorizontal, zVertical);
        centre.RefreshLayout(true);
        Assert.Equal(new Vector2(zX, zY), LayoutScene.Position(child));
    }

    [Fact]
    public void SlaveWidgetFollowsItsMasterAfterTheFrame()
    {
        var master = scene.Box(scene.Object("p"), 100, 40, Pivot.BottomLeft);
        master.Transform.LocalPosition = new Vector3(10f, 20f, 0f);
        var o = scene.Object("slave");
        var w = o.AddComponent<Widget>();
        o.AddComponent<WidgetLayoutSlave>().master = master;
        scene.Host.Step();
        // The master's corner is at 10, 20 and its half size is 50, 20, so its centre is 60, 40.
        // The slave has a centre pivot and must take that point, not the master's own position.
        Assert.Equal((new Vector3(60f, 40f, 0f), 100, 40, Pivot.Center), (o.Transform.Position, w.Width, w.Height, w.Pivot));
    }
}
