/*
 * Checks who may drag a scroll list and when elements inside a moving panel refuse input. The drag
 * tests build a small list, play touch frames on it and compare the view's local position before
 * and after. AllowedTouchId names the finger that owns the list, and the static
 * ElementBlockingInteraction names the element that holds the GUI, so both must be empty again
 * once the fingers have lifted. The sliding-panel test uses no touches and steps a host of its own
 * until the slide has ended.
 */
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;

namespace ZephParty.Tests.Gui.Widgets;

public sealed class DragScrollTests : IDisposable
{
    private readonly TouchFrameScene scene = new();

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// Builds a view with one 300-unit item that carries the drag area, then steps one frame so the
    /// tests begin with the objects set up. The type parameter picks the plain or the restricted
    /// drag area; the returned view is the object whose position shows whether the list moved.
    /// </summary>
    private (GuiScrollView View, T Area) List<T>(Vector2 zAt, bool zMultiTouch = false) where T : GuiDragScrollView, new()
    {
        var viewObject = new SceneObject("view", scene.Host.World);
        viewObject.SetParent(scene.Root, false);
        viewObject.Transform.LocalPosition = new Vector3(zAt, 0f);
        viewObject.AddComponent<Panel>();
        var view = viewObject.AddComponent<GuiScrollView>();
        // With free movement, no panel bounds and no drag effect, a change of position can be put
        // down to the finger and not to a spring or a bound.
        view.Movement = ScrollMovement.Unrestricted;
        view.RestrictWithinPanel = false;
        view.DragEffect = DragEffect.None;
        var item = scene.Widget("item", Vector2.Zero, 300, 300, viewObject);
        item.AddComponent<GuiDragScrollRemoteInteractiveElement>().allowMultiTouch = zMultiTouch;
        var area = item.AddComponent<T>();
        scene.Host.Step();
        return (view, area);
    }

    [Fact]
    public void APressedListSticksToItsFingerAndReportsDrags()
    {
        var (view, area) = List<GuiDragScrollView>(Vector2.Zero);
        int moves = 0;
        area.OnDragMove.RegisterListener(() => moves++);
        var start = view.Transform.LocalPosition;
        scene.Play("d1@0,0;m1@0,20;m1@0,40;m1@0,60");
        Assert.Equal(1, area.AllowedTouchId);
        Assert.Same(area.SceneObject, GuiInteractiveElementView.ElementBlockingInteraction);
        Assert.True(moves > 0);
        var moved = view.Transform.LocalPosition;
        Assert.True(moved.Y > start.Y);

        // A second finger on the same list neither takes it nor moves it.
        scene.Play("s1 d2@10,0;s1 m2@10,-80;s1 m2@10,-160");
        Assert.Equal(1, area.AllowedTouchId);
        Assert.True(view.Transform.LocalPosition.Y >= moved.Y - 0.01f);

        scene.Play("u1 s2;u2");
        // The owner goes back to null and not to 0, since 0 is itself a valid finger number.
        Assert.Null(area.AllowedTouchId);
        Assert.Null(GuiInteractiveElementView.ElementBlockingInteraction);
    }

    [Fact]
    public void APressWhileAnotherElementBlocksNeverReachesTheList()
    {
        var (view, area) = List<GuiDragScrollView>(Vector2.Zero);
        var other = new SceneObject("other", scene.Host.World).AddComponent<GuiRemoteInteractiveElement>();
        // The block has to be in place before the finger comes down, because the press is what
        // must be refused.
        other.HandleStartBlockingInteraction();
        var start = view.Transform.LocalPosition;
        scene.Play("d1@0,0;m1@0,40;m1@0,80");
        Assert.Null(area.AllowedTouchId);
        Assert.False(area.IsPressed);
        Assert.Equal(start, view.Transform.LocalPosition);
        // The block is static, so it is given back here and does not outlast the test.
        other.HandleStopBlockingInteraction();
    }

    /// <summary>
    /// The first script goes 120 pixels sideways and 15 up, the second 15 sideways and 120 up. The
    /// third repeats the sideways drag with dragging disallowed: the state still becomes DRAGGING,
    /// yet the view must not move.
    /// </summary>
    [Theory]
    [InlineData("d1@0,0;m1@40,5;m1@80,10;m1@120,15", GuiRestrictedDragScrollView.eRestrictionState.DRAGGING, true, true)]
    [InlineData("d1@0,0;m1@5,40;m1@10,80;m1@15,120", GuiRestrictedDragScrollView.eRestrictionState.DRAG_RESTRICTED, true, false)]
    [InlineData("d1@0,0;m1@40,5;m1@80,10;m1@120,15", GuiRestrictedDragScrollView.eRestrictionState.DRAGGING, false, false)]
    public void ARestrictedListMovesOnlyForSidewaysDrags(string zFrames, GuiRestrictedDragScrollView.eRestrictionState zState, bool zAllowed, bool zMoves)
    {
        var (view, area) = List<GuiRestrictedDragScrollView>(Vector2.Zero);
        area.SetDragAllowed(zAllowed);
        var start = view.Transform.LocalPosition;
        scene.Play(zFrames);
        Assert.Equal(zState, area.RestrictionState);
        Assert.Equal(zMoves, view.Transform.LocalPosition != start);
        // The trailing semicolon adds an empty frame after the lift, and the state is read only
        // after that frame.
        scene.Play("u1;");
        Assert.Equal(GuiRestrictedDragScrollView.eRestrictionState.NO_DRAG, area.RestrictionState);
    }
}

/// <summary>
/// Shows that an element takes its permission from the sliding panel above it: refused while the
/// panel is in transition, allowed while it rests, whether hidden or shown.
/// </summary>
public sealed class SlidingPanelInteractionTests
{
    [Fact]
    public void ElementsInsideASlidingPanelRefuseWhileItSlides()
    {
        GuiInteractiveElementView.ResetRecords();
        var host = new ZephParty.Engine.Hosting.HeadlessHost();
        var panelObject = new SceneObject("panel", host.World);
        var panel = panelObject.AddComponent<SlidingPanelView>();
        panel.shownPosition = new Vector3(0f, 0f, 0f);
        panel.hiddenPosition = new Vector3(0f, -500f, 0f);
        var child = new SceneObject("button", host.World);
        child.SetParent(panelObject, false);
        var element = child.AddComponent<GuiRemoteInteractiveElement>();
        // The first argument asks for shown or hidden, the second for an immediate change. The
        // panel thus starts at rest in its hidden position, and the later call with (true, false)
        // starts a real slide.
        panel.RefreshView(false, true);
        host.Step();
        Assert.True(element.IsInteractionAllowed);
        panel.RefreshView(true, false);
        Assert.True(panel.IsTransitioning);
        Assert.False(element.IsInteractionAllowed);
        // The limit of 60 frames keeps a panel that does not arrive from hanging the test.
        // RefreshView is repeated with the same target each frame, which must not start the slide
        // afresh.
        for (int i = 0; i < 60 && panel.IsTransitioning; i++)
        {
            host.Step();
            panel.RefreshView(true, false);
        }
        Assert.False(panel.IsTransitioning);
        // The comparison is exact, so the panel has to land on shownPosition and not merely near
        // it.
        Assert.Equal(Vector3.Zero, panelObject.Transform.LocalPosition);
        Assert.True(element.IsInteractionAllowed);
    }
}
