/*
 * Checks the lists and grids that place child elements in a row or column and work out their own
 * rectangle. A test creates a list in a private scene, registers children in the order they should
 * stand, calls RefreshLayout and reads back local positions and corners. RefreshLayout(false) lays
 * out regardless, while RefreshLayout(true) does so only when something is marked dirty, and
 * several tests depend on that difference. Many children use a bottom left pivot, so that their
 * position is simply their lower left corner.
 */
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Gui.Layout;
using static ZephParty.Gui.Layout.GuiAutomaticLayoutList;

namespace ZephParty.Tests.Gui.Layout;

public sealed class AutomaticListTests : IDisposable
{
    private readonly LayoutScene scene = new();

    /// <summary>
    /// xUnit disposes the instance after each test, so each test gets a scene of its own and cleans
    /// it up.
    /// </summary>
    public void Dispose() => scene.Dispose();

    private T List<T>(eType zType, eDirection zDirection) where T : GuiAutomaticLayoutList, new()
    {
        var list = scene.Add<T>("list");
        // The fields are set directly, before any layout has run; the setters have their own test
        // further down.
        list.layoutType = zType;
        list.layoutDirection = zDirection;
        return list;
    }

    private WidgetLayoutElement Child(GuiAutomaticLayoutList zList, int zWidth, int zHeight, Pivot zPivot = Pivot.Center)
    {
        // The child is parented and then registered by hand, since this list places only
        // registered elements. The number in the name is the count before registration, so names
        // start at child0.
        var c = scene.Box(zList.SceneObject, zWidth, zHeight, zPivot, "child" + zList.ChildElements.Count);
        zList.RegisterChildElement(c);
        return c;
    }

    /// <summary>
    /// First row traced: the bottom margin is 10 and a is 20 high, so its centre is at 20 and its
    /// top at 30. After a gap of 5, b runs from 35 to 65 with its centre at 50, and the top margin
    /// of 4 gives 69. The negative row starts from the top margin instead: 4 + 10 puts a at -14,
    /// and the far end is again 69 away.
    /// </summary>
    [Theory]
    [InlineData(eType.VERTICAL, eDirection.POSITIVE, 0f, 20f, 0f, 50f, -20f, 0f, 20f, 69f)]
    [InlineData(eType.VERTICAL, eDirection.NEGATIVE, 0f, -14f, 0f, -44f, -20f, -69f, 20f, 0f)]
    // Horizontal lists hang their children's pivots at -top whatever the direction.
    [InlineData(eType.HORIZONTAL, eDirection.POSITIVE, 30f, -4f, 70f, -4f, 0f, -39f, 95f, 25f)]
    [InlineData(eType.HORIZONTAL, eDirection.NEGATIVE, -30f, -4f, -70f, -4f, -95f, -39f, 0f, 25f)]
    public void ChildrenStackEdgeToEdgeFromTheMarginsAndTheRectangleAddsTheMargins(
        eType zType, eDirection zDirection, float zX1, float zY1, float zX2, float zY2, float zMinX, float zMinY, float zMaxX, float zMaxY)
    {
        var list = List<GuiAutomaticLayoutList>(zType, zDirection);
        list.bottomBufferSpace = 10f;
        list.topBufferSpace = 4f;
        list.leftSideSpace = 10f;
        list.rightSideSpace = 10f;
        list.spaceBetweenElements = 5f;
        // Vertical: 20 and 30 high along the axis; horizontal: 40 and 30 wide along it.
        bool vertical = zType == eType.VERTICAL;
        var a = Child(list, 40, 20);
        // In the horizontal rows b is 50 high with its centre at -4, so it spans -29 to 21. The
        // bottom margin of 10 and the top margin of 4 widen that to the expected -39 and 25.
        var b = Child(list, vertical ? 40 : 30, vertical ? 30 : 50);
        // Without side margins the vertical rectangle is just the 40 wide children around x 0,
        // hence -20 and 20 in the expected corners.
        if (vertical)
        {
            list.leftSideSpace = 0f;
            list.rightSideSpace = 0f;
        }
        list.RefreshLayout(false);
        Assert.Equal(new Vector2(zX1, zY1), LayoutScene.Position(a));
        Assert.Equal(new Vector2(zX2, zY2), LayoutScene.Position(b));
        Assert.Equal(new Vector2(zMinX, zMinY), list.LocalMinCorner);
        Assert.Equal(new Vector2(zMaxX, zMaxY), list.LocalMaxCorner);
    }

    [Fact]
    public void DisabledChildIsNeitherRefreshedNorPlacedNorCountedButAnInactiveOneIsPlacedUnlessExcluded()
    {
        var list = List<GuiAutomaticLayoutList>(eType.VERTICAL, eDirection.POSITIVE);
        var a = Child(list, 10, 10, Pivot.BottomLeft);
        var off = Child(list, 10, 100, Pivot.BottomLeft);
        // A position that the layout would not produce, so that any attempt to place the disabled
        // child shows up.
        off.Transform.LocalPosition = new Vector3(7f, 7f, 0f);
        off.LayoutEnabled = false;
        var inactive = Child(list, 10, 10, Pivot.BottomLeft);
        inactive.SceneObject.SetActive(false);
        var last = Child(list, 10, 10, Pivot.BottomLeft);
        list.RefreshLayout(false);
        Assert.Equal(new Vector2(7f, 7f), LayoutScene.Position(off));
        // The disabled child keeps its dirty mark because its own refresh was skipped too.
        Assert.True(off.IsConsideredDirtySinceLastLayout);
        // The disabled child's height of 100 leaves no gap, while the inactive child still takes
        // its 10.
        Assert.Equal(new[] { 0f, 10f, 20f }, new[] { a, inactive, last }.Select(zC => zC.Transform.LocalPosition.Y));
        Assert.Equal(30f, list.LocalMaxCorner.Y);

        // With the option on, the inactive child gives up its place and last moves from 20 down to
        // 10.
        list.excludeInactivesFromLayout = true;
        list.RefreshLayout(false);
        Assert.Equal(10f, last.Transform.LocalPosition.Y);
        Assert.Equal(20f, list.LocalMaxCorner.Y);
    }

    [Fact]
    public void EmptyListIsItsMargins()
    {
        var list = List<GuiAutomaticLayoutList>(eType.HORIZONTAL, eDirection.NEGATIVE);
        (list.leftSideSpace, list.rightSideSpace, list.topBufferSpace, list.bottomBufferSpace) = (1f, 2f, 3f, 4f);
        list.RefreshLayout(false);
        // With no children the rectangle reaches from minus left and minus bottom to right and top
        // around the origin, in spite of the negative direction.
        Assert.Equal((new Vector2(-1f, -4f), new Vector2(2f, 3f)), (list.LocalMinCorner, list.LocalMaxCorner));
    }

    /// <summary>
    /// Two children of 10 fill a group, and the next group starts 10 + 10 = 20 further on, so
    /// groups stand at 0, 20 and 40 with the fifth child alone in the last. In the negative case
    /// the second group is at -20, which puts its right edge at -10, one gap away from 0.
    /// </summary>
    [Theory]
    [InlineData(eType.VERTICAL, eDirection.POSITIVE, eDirection.POSITIVE, "0,0 0,10 20,0 20,10 40,0")]
    [InlineData(eType.VERTICAL, eDirection.POSITIVE, eDirection.NEGATIVE, "0,0 0,10 -20,0 -20,10 -40,0")]
    [InlineData(eType.HORIZONTAL, eDirection.POSITIVE, eDirection.POSITIVE, "0,0 10,0 0,20 10,20 0,40")]
    public void GridStartsANewGroupEveryNumPerGroupChildren(eType zType, eDirection zDirection, eDirection zGroupDirection, string zPositions)
    {
        var grid = List<GuiAutomaticLayoutGrid>(zType, zDirection);
        grid.groupLayoutDirection = zGroupDirection;
        grid.SetNumItemsPerGroup(2);
        grid.spaceBetweenGridGroups = 10f;
        var children = Enumerable.Range(0, 5).Select(_ => Child(grid, 10, 10, Pivot.BottomLeft)).ToList();
        grid.RefreshLayout(false);
        Assert.Equal(zPositions, string.Join(" ", children.Select(zC => $"{zC.Transform.LocalPosition.X},{zC.Transform.LocalPosition.Y}")));
    }

    [Fact]
    public void ExcludedChildStillAdvancesTheGridsGroupCount()
    {
        var grid = List<GuiAutomaticLayoutGrid>(eType.VERTICAL, eDirection.POSITIVE);
        grid.SetNumItemsPerGroup(2);
        var a = Child(grid, 10, 10, Pivot.BottomLeft);
        // Registered between a and c but switched off, so it takes no space: c comes to rest
        // directly on a, at y 10.
        Child(grid, 10, 10, Pivot.BottomLeft).LayoutEnabled = false;
        var c = Child(grid, 10, 10, Pivot.BottomLeft);
        grid.RefreshLayout(false);
        // The second child is skipped, so the group change comes after the third, not the first.
        Assert.Equal((Vector2.Zero, new Vector2(0f, 10f)), (LayoutScene.Position(a), LayoutScene.Position(c)));
    }

    [Fact]
    public void NoLimitPerGroupMakesOneGroupAndTheSameLimitFlagsOnce()
    {
        var grid = List<GuiAutomaticLayoutGrid>(eType.VERTICAL, eDirection.POSITIVE);
        var children = Enumerable.Range(0, 4).Select(_ => Child(grid, 10, 10, Pivot.BottomLeft)).ToList();
        // Zero stands for no limit and is stored as int.MaxValue, so all four children stay in one
        // column.
        grid.SetNumItemsPerGroup(0);
        grid.RefreshLayout(false);
        Assert.Equal(new[] { 0f, 10f, 20f, 30f }, children.Select(zC => zC.Transform.LocalPosition.Y));
        Assert.Equal(int.MaxValue, grid.numPerGroup);
        // The same request again must not mark the grid dirty. Zero has to be turned into its
        // stored value before the comparison, or it would differ from int.MaxValue each time.
        grid.SetNumItemsPerGroup(0);
        Assert.False(grid.IsDirtySinceLastLayout);
        grid.SetNumItemsPerGroup(3);
        Assert.True(grid.IsDirtySinceLastLayout);
    }

    [Fact]
    public void TypeAndDirectionSettersDoNotTriggerADirtyOnlyLayout()
    {
        var list = List<GuiAutomaticLayoutList>(eType.VERTICAL, eDirection.POSITIVE);
        var a = Child(list, 10, 10, Pivot.BottomLeft);
        var b = Child(list, 10, 10, Pivot.BottomLeft);
        list.RefreshLayout(false);
        list.SetLayoutDirection(eDirection.NEGATIVE);
        // The new direction is stored, but the list is not marked dirty, so this refresh does
        // nothing and b stays at 10. After changing type or direction, a full refresh is needed,
        // as in the next step.
        list.RefreshLayout(true);
        Assert.Equal(10f, b.Transform.LocalPosition.Y);
        list.RefreshLayout(false);
        // Going downwards, each child's lower edge is at minus the heights so far: -10 and -20.
        Assert.Equal((-10f, -20f), (a.Transform.LocalPosition.Y, b.Transform.LocalPosition.Y));
    }

    [Fact]
    public void AChildResizedByAnythingMakesTheListLayOutAgainOnADirtyOnlyRefresh()
    {
        var list = List<GuiAutomaticLayoutList>(eType.VERTICAL, eDirection.POSITIVE);
        var a = Child(list, 10, 10, Pivot.BottomLeft);
        var b = Child(list, 10, 10, Pivot.BottomLeft);
        list.RefreshLayout(false);
        Assert.False(list.IsConsideredDirtySinceLastLayout);
        // The widget is changed directly and the list is not told. The list must notice by asking
        // its children, and b then moves from 10 to 25.
        a.Widget!.Height = 25;
        Assert.True(list.IsConsideredDirtySinceLastLayout);
        list.RefreshLayout(true);
        Assert.Equal(25f, b.Transform.LocalPosition.Y);
    }

    [Fact]
    public void SimpleListRegistersTheFirstElementOfEachDirectChildInOrder()
    {
        var o = scene.Object("simple");
        var first = scene.Box(o, 10, 10, Pivot.BottomLeft);
        scene.Object("no element", o);
        var second = scene.Box(o, 10, 20, Pivot.BottomLeft);
        // The component is added last because it collects the children that exist at that moment.
        // The object without a layout element is passed over and leaves no gap.
        var list = o.AddComponent<SimpleLayoutList>();
        Assert.Equal(new GuiLayoutElement[] { first, second }, list.ChildElements);
        // A dirty-only refresh is enough here, since a list that has not been laid out yet counts
        // as dirty.
        list.RefreshLayout(true);
        Assert.Equal(10f, second.Transform.LocalPosition.Y);
    }

    [Fact]
    public void CullingALaidOutListSwitchesOffTheChildrenOutsideTheVisibleRect()
    {
        var list = List<GuiAutomaticLayoutList>(eType.VERTICAL, eDirection.NEGATIVE);
        var children = Enumerable.Range(0, 10).Select(_ => Child(list, 100, 100, Pivot.BottomLeft)).ToList();
        list.RefreshLayout(false);
        // Children run from y 0 down to -1000; the visible area covers -250 to 0.
        list.RefreshVisibilityBasedOnRect(new ZephParty.Engine.Mathx.Rect(0f, -250f, 100f, 250f));
        // Child 2 spans -300 to -200 and is only partly visible, yet it stays on; a child is
        // switched off only when it lies wholly outside.
        Assert.Equal("0 1 2", string.Join(" ", Enumerable.Range(0, 10).Where(zI => children[zI].SceneObject.ActiveSelf)));
        // The area is now -1000 to -850, which touches child 8 (-900 to -800) and child 9. Both
        // were switched off by the first call, so culling must also switch children back on.
        list.RefreshVisibilityBasedOnRect(new ZephParty.Engine.Mathx.Rect(0f, -1000f, 100f, 150f));
        Assert.Equal("8 9", string.Join(" ", Enumerable.Range(0, 10).Where(zI => children[zI].SceneObject.ActiveSelf)));
    }
}
