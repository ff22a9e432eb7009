/*
 * Checks four pieces of scrolling GUI in a headless world: a marquee text window, the bounds of a
 * scroll view, the block on child elements while a view is moving, and the placing of scroll bars
 * against a target's edge. The marquee tests drive time by hand and call RefreshView after each
 * frame, then read CurrentText. The layout tests put plain sprites at round positions, so that
 * each expected bound or position is a sum of half sizes that can be checked by hand.
 */
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Widgets;

namespace ZephParty.Tests.Gui.Widgets;

public sealed class ScrollViewTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so every case gets its own world
    /// and leaves no objects behind for the next.
    /// </summary>
    private readonly HeadlessHost host = new();

    private GuiTextScroll TextScroll(int zWindow, int zSpaces, bool zDisableIfFit)
    {
        // The change speed of 0.5 seconds belongs together with the frame lengths in StepText.
        // Altering either alone changes how many characters a step moves.
        var scroll = new SceneObject("scroll", host.World).AddComponent<GuiTextScroll>();
        scroll.numCharactersToShow = zWindow;
        scroll.numWhitespaceBetweenEndAndStart = zSpaces;
        scroll.changeSpeed = 0.5f;
        scroll.disableIfFit = zDisableIfFit;
        return scroll;
    }

    // Each step is one frame over the change speed.
    private void StepText(GuiTextScroll zScroll, string zText, int zSteps)
    {
        for (int i = 0; i < zSteps; i++)
        {
            // The first frame brings the wait to 0.3 seconds, under the change speed, and the
            // second to 0.6, over it, so a pass moves the text by one character. The expected
            // texts also need the surplus 0.1 to be dropped: if it were carried over, 12 passes
            // (7.2 seconds) would give 14 moves instead of 12.
            host.StepOnce(0.3f);
            zScroll.RefreshView(zText, true);
            host.StepOnce(0.3f);
            zScroll.RefreshView(zText, true);
        }
    }

    /// <summary>
    /// Eight letters and three spaces make a cycle of 11 positions, read through a window of five.
    /// Step 7 starts at H and runs over the three spaces into A, step 9 starts at the second space,
    /// and step 11 is back at the beginning.
    /// </summary>
    [Theory]
    [InlineData(0, "ABCDE")]
    [InlineData(1, "BCDEF")]
    [InlineData(7, "H   A")]
    [InlineData(9, "  ABC")]
    [InlineData(11, "ABCDE")]
    [InlineData(12, "BCDEF")]
    public void AMarqueeStepsThroughTheTextAndItsSpaces(int zSteps, string zExpected)
    {
        var scroll = TextScroll(5, 3, false);
        scroll.RefreshView("ABCDEFGH", true);
        StepText(scroll, "ABCDEFGH", zSteps);
        Assert.Equal(zExpected, scroll.CurrentText);
    }

    /// <summary>
    /// Four letters fit the window of five, so the text is filled up with one space. Four steps
    /// would be enough to show any movement.
    /// </summary>
    [Fact]
    public void ATextThatFitsIsPaddedAndNeverMoves()
    {
        var scroll = TextScroll(5, 3, true);
        scroll.RefreshView("ABCD", true);
        StepText(scroll, "ABCD", 4);
        Assert.Equal("ABCD ", scroll.CurrentText);
    }

    [Fact]
    public void GoingInactiveReturnsToTheStartAndANewTextRestarts()
    {
        var scroll = TextScroll(5, 3, false);
        scroll.RefreshView("ABCDEFGH", true);
        StepText(scroll, "ABCDEFGH", 2);
        // Only 0.1 seconds have passed since the last move, so this refresh must leave the text
        // where two steps put it, at C.
        host.StepOnce(0.1f);
        scroll.RefreshView("ABCDEFGH", true);
        Assert.Equal("CDEFG", scroll.CurrentText);
        scroll.RefreshView("ABCDEFGH", false);
        Assert.Equal("ABCDE", scroll.CurrentText);
        // One step takes the text off its start again. Without it, the new text showing from its
        // first character would prove nothing about a restart.
        StepText(scroll, "ABCDEFGH", 1);
        scroll.RefreshView("12345678", true);
        Assert.Equal("12345", scroll.CurrentText);
    }

    [Fact]
    public void ABoundsTopOverrideCapsTheContent()
    {
        var view = new SceneObject("view", host.World);
        var scroll = view.AddComponent<GuiScrollView>();
        var content = new SceneObject("content", host.World);
        content.SetParent(view, false);
        var sprite = content.AddComponent<Sprite>();
        sprite.Width = 100;
        sprite.Height = 400;
        // The sprite is centred on its object, so a height of 400 reaches from -200 to 200. The
        // override acts as an upper limit, the lower of 200 and 50, and leaves the bottom edge
        // alone.
        Assert.Equal(200f, scroll.CalculateBounds().Max.Y, 2);
        var cap = new SceneObject("cap", host.World);
        cap.SetParent(view, false);
        cap.Transform.LocalPosition = new Vector3(0f, 50f, 0f);
        scroll.boundsTopOverride = cap.Transform;
        Assert.Equal(50f, scroll.CalculateBounds().Max.Y, 2);
        Assert.Equal(-200f, scroll.CalculateBounds().Min.Y, 2);
        // An override above the content changes nothing.
        cap.Transform.LocalPosition = new Vector3(0f, 500f, 0f);
        Assert.Equal(200f, scroll.CalculateBounds().Max.Y, 2);
    }

    [Fact]
    public void AMovingScrollViewBlocksItsChildrenButNotRemoteDragElements()
    {
        var view = new SceneObject("view", host.World);
        var scroll = view.AddComponent<GuiScrollView>();
        var restrictor = view.AddComponent<GuiScrollViewInteractionRestrictor>();
        restrictor.scrollView = scroll;
        var button = new SceneObject("button", host.World).AddComponent<GuiRemoteInteractiveElement>();
        var dragger = new SceneObject("drag", host.World).AddComponent<GuiDragScrollRemoteInteractiveElement>();
        int updates = 0;
        scroll.OnScrollUpdated.RegisterListener(() => updates++);

        Assert.False(restrictor.IsChildInteractionBlocked(button));
        scroll.CurrentMomentum = new Vector3(0f, 50f, 0f);
        host.Step();
        // Setting the momentum again after the frame means the two checks below see a moving view,
        // whatever the frame did to the first value.
        scroll.CurrentMomentum = new Vector3(0f, 50f, 0f);
        Assert.True(restrictor.IsChildInteractionBlocked(button));
        Assert.False(restrictor.IsChildInteractionBlocked(dragger));

        scroll.CurrentMomentum = Vector3.Zero;
        host.Step();
        Assert.False(restrictor.IsChildInteractionBlocked(button));
        // The count is taken here because earlier frames may have raised updates too. Only the one
        // that MoveRelative raises, before it returns, is being checked.
        int before = updates;
        scroll.MoveRelative(new Vector3(0f, 10f, 0f));
        Assert.Equal(before + 1, updates);
    }

    /// <summary>
    /// The target's half height is 100 and half the bar's thickness is 10, so the bar's centre lies
    /// 110 from the target's centre, and an overlap of 4 pulls it in to 106. NONE keeps the bar at
    /// its starting 500, yet its height still changes from 40 to 20.
    /// </summary>
    [Theory]
    [InlineData(HorizontalScrollBarPositioner.eSide.TOP, 0, 100f + 10f)]
    [InlineData(HorizontalScrollBarPositioner.eSide.TOP, 4, 100f + 10f - 4f)]
    [InlineData(HorizontalScrollBarPositioner.eSide.BOTTOM, 0, -100f - 10f)]
    [InlineData(HorizontalScrollBarPositioner.eSide.NONE, 0, 500f)]
    public void AScrollBarHugsTheTargetsEdge(HorizontalScrollBarPositioner.eSide zSide, int zOverlap, float zExpectedY)
    {
        var positioner = BarBesideTarget<HorizontalScrollBarPositioner>(new Vector3(0f, 500f, 0f), 300, 40, zOverlap);
        positioner.hug = zSide;
        positioner.RepositionScrollBar();
        Assert.Equal(20, positioner.scrollBarWidget!.Height);
        Assert.Equal(zExpectedY, positioner.SceneObject.Transform.Position.Y, 2);
    }

    /// <summary>
    /// The same sums run along X, where the target's half width is 150: 150 + 10 = 160, or 156 with
    /// an overlap of 4. Here the thickness is the bar's width.
    /// </summary>
    [Theory]
    [InlineData(VerticalScrollBarPositioner.eSide.RIGHT, 0, 150f + 10f)]
    [InlineData(VerticalScrollBarPositioner.eSide.RIGHT, 4, 150f + 10f - 4f)]
    [InlineData(VerticalScrollBarPositioner.eSide.LEFT, 0, -150f - 10f)]
    [InlineData(VerticalScrollBarPositioner.eSide.NONE, 0, 500f)]
    public void AVerticalScrollBarSitsJustOutsideTheTargetsSide(VerticalScrollBarPositioner.eSide zSide, int zOverlap, float zExpectedX)
    {
        var positioner = BarBesideTarget<VerticalScrollBarPositioner>(new Vector3(500f, 0f, 0f), 40, 200, zOverlap);
        positioner.hug = zSide;
        positioner.RepositionScrollBar();
        Assert.Equal(20, positioner.scrollBarWidget!.Width);
        Assert.Equal(zExpectedX, positioner.SceneObject.Transform.Position.X, 2);
    }

    /// <summary>A 300 x 200 target at the origin and a bar of the given size at the given place under a parent,
    /// its positioner aimed at the target with a thickness of 20.</summary>
    private T BarBesideTarget<T>(Vector3 zBarPosition, int zBarWidth, int zBarHeight, int zOverlap) where T : GuiEdgeScrollBarPositioner, new()
    {
        var parent = new SceneObject("parent", host.World);
        var target = new SceneObject("target", host.World).AddComponent<Sprite>();
        target.Width = 300;
        target.Height = 200;
        var barObject = new SceneObject("bar", host.World);
        // The parent stays at the origin, so the bar's local position is also its world position,
        // which is what the tests compare.
        barObject.SetParent(parent, false);
        barObject.Transform.LocalPosition = zBarPosition;
        var bar = barObject.AddComponent<Sprite>();
        bar.Width = zBarWidth;
        bar.Height = zBarHeight;
        var positioner = barObject.AddComponent<T>();
        positioner.overlap = zOverlap;
        positioner.scrollBarWidget = bar;
        // The mobile and tablet entries are the same, here and in the thickness, so the result
        // does not depend on which of the two is picked.
        positioner.targetWidget = new GuiWidgetTabMo { mobile = target, tablet = target };
        positioner.thicknessOverride = new ZephParty.Gui.Layout.IntTabMo { mobile = 20, tablet = 20 };
        return positioner;
    }
}
