/*
 * Tests the swipe view together with its drag view and its content. A finished drag is classified
 * by GetSwipe from its movement and duration, then offered to OnSwipe, whose answer decides
 * whether the content stops following the drag view. Further tests cover how the content follows a
 * drag, by position in a straight list or by rotation in a radial one, how it moves to an item,
 * and when dragging beyond the end items restricts the drag view. View builds the three objects
 * and wires them up, and most tests start from it.
 */
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Layout;
using ZephParty.Gui.Widgets;
using static ZephParty.Gui.Widgets.GuiSwipeScrollView;

namespace ZephParty.Tests.Gui.Widgets;

public sealed class SwipeScrollTests
{
    private sealed class VetoingSwipeView : GuiSwipeScrollView
    {
        public bool Accept = true;
        /// <summary>
        /// The base handling comes first in the expression, so it runs even when the swipe is then
        /// refused.
        /// </summary>
        public override bool OnSwipe(SwipeEvent zSwipe) => base.OnSwipe(zSwipe) && Accept;
    }

    private readonly HeadlessHost host = new();
    private readonly List<SwipeEvent> swipes = new();

    /// <summary>
    /// The drag view and the content are siblings, so moving the drag object does not carry the
    /// content along. It follows only when the swipe view is refreshed.
    /// </summary>
    private VetoingSwipeView View(eAllowedDirections zDirections, int zRadialAngle = 0)
    {
        var o = new SceneObject("swipe", host.World);
        var view = o.AddComponent<VetoingSwipeView>();
        view.allowedDirections = zDirections;
        var drag = new SceneObject("drag", host.World);
        drag.SetParent(o, false);
        view.dragView = drag.AddComponent<GuiScrollView>();
        var content = new SceneObject("content", host.World);
        content.SetParent(o, false);
        view.contentView = content.AddComponent<GuiSwipeScrollViewContent>();
        view.contentView.radialAngle = zRadialAngle;
        // The directions, drag view and content view are assigned before this call, so it finds
        // them set.
        view.AwakeManual();
        view.contentView.BindScrollView(view);
        view.SwipeEventTriggered.RegisterListener(swipes.Add);
        return view;
    }

    /// <summary>
    /// The expected speed is the length of the whole movement over the time, not just the part
    /// along the chosen axis. In the UP row only 0.1 lies on the allowed axis, yet the speed is
    /// about 5, and it counts, while the first row's 0.1 in one second does not.
    /// </summary>
    [Theory]
    // A slow short drag is no swipe.
    [InlineData(eAllowedDirections.HORIZONTAL, -0.1f, 0f, 1f, eSwipeDir.NONE)]
    [InlineData(eAllowedDirections.HORIZONTAL, -0.3f, 0f, 1f, eSwipeDir.LEFT)]
    // Short but quick is enough.
    [InlineData(eAllowedDirections.HORIZONTAL, 0.1f, 0f, 0.01f, eSwipeDir.RIGHT)]
    // The longest single axis wins; of equal lengths the first tried (LEFT, RIGHT, DOWN, UP).
    [InlineData(eAllowedDirections.ALL, 0.3f, -0.5f, 1f, eSwipeDir.DOWN)]
    [InlineData(eAllowedDirections.ALL, -0.5f, 0.5f, 1f, eSwipeDir.LEFT)]
    [InlineData(eAllowedDirections.ALL, 0.5f, 0.5f, 1f, eSwipeDir.RIGHT)]
    [InlineData(eAllowedDirections.VERTICAL, 5f, 0.1f, 1f, eSwipeDir.UP)]
    [InlineData(eAllowedDirections.VERTICAL, 5f, 0f, 100f, eSwipeDir.NONE)]
    [InlineData(eAllowedDirections.NONE, 5f, 5f, 0.1f, eSwipeDir.NONE)]
    // No time at all: infinitely quick, so any movement counts.
    [InlineData(eAllowedDirections.HORIZONTAL, 0.01f, 0f, 0f, eSwipeDir.RIGHT)]
    [InlineData(eAllowedDirections.HORIZONTAL, 0f, 0f, 0f, eSwipeDir.NONE)]
    public void SwipesAreClassifiedByAxisLengthAndSpeed(eAllowedDirections zAllowed, float zX, float zY, float zSeconds, eSwipeDir zExpected)
    {
        var view = View(zAllowed);
        // The start is away from the origin, so a result worked out from the end point alone would
        // not match.
        var swipe = view.GetSwipe(new Vector3(1f, 1f, 0f), new Vector3(1f + zX, 1f + zY, 0f), zSeconds);
        Assert.Equal(zExpected, swipe.dir);
        // For zero seconds the division gives infinity, and the swipe's momentum is expected to be
        // infinite as well. For no swipe only the length is compared, so that 0 / 0 never enters
        // the check.
        if (zExpected == eSwipeDir.NONE) Assert.Equal(0f, swipe.length);
        else Assert.Equal(new Vector2(zX, zY).Length() / zSeconds, swipe.momentum, 3);
    }

    [Fact]
    public void AnAcceptedSwipeFreezesTheContentAndStopsTheDragEffect()
    {
        var view = View(eAllowedDirections.HORIZONTAL);
        view.OnDragStarted();
        Assert.True(view.FinishDrag(new Vector3(-0.5f, 0f, 0f), 1f));
        Assert.Equal(eSwipeDir.LEFT, swipes.Single().dir);
        Assert.Equal(0.5f, swipes[0].length, 4);
        Assert.False(view.CanContentSync);
        Assert.Equal(DragEffect.None, view.dragView!.DragEffect);
        Assert.True(view.dragView.RestrictWithinPanel);
        // The freeze lasts until the view reports that it has stopped moving. Without this call
        // the content would stay out of step with later drags.
        view.OnStoppedMoving();
        Assert.True(view.CanContentSync);
    }

    [Fact]
    public void AVetoedSwipeKeepsSyncingAndTheSpring()
    {
        var view = View(eAllowedDirections.HORIZONTAL);
        view.Accept = false;
        view.OnDragStarted();
        Assert.False(view.FinishDrag(new Vector3(-0.5f, 0.2f, 0f), 1f));
        // The swipe event is raised although the swipe was refused, so a listener cannot take the
        // event to mean that the view accepted it.
        Assert.Single(swipes);
        Assert.True(view.CanContentSync);
        Assert.Equal(DragEffect.MomentumAndSpring, view.dragView!.DragEffect);
    }

    [Fact]
    public void TheContentFollowsTheDragViewAndAnInstantMoveEndsNextFrame()
    {
        var view = View(eAllowedDirections.HORIZONTAL);
        host.Step();
        view.dragView!.Transform.LocalPosition = new Vector3(30f, 0f, 0f);
        view.Refresh();
        Assert.Equal(new Vector3(30f, 0f, 0f), view.contentView!.RawPosition);

        var item = new SceneObject("item", host.World);
        item.SetParent(view.contentView.SceneObject, false);
        // The item sits 100 to the right inside the content, so centring it means shifting the
        // content until the item's world X is 0. The move is instant, and one refresh is enough to
        // complete it.
        item.Transform.LocalPosition = new Vector3(100f, 0f, 0f);
        var marker = item.AddComponent<Sprite>();
        view.MoveTo(marker, true);
        view.Refresh();
        Assert.False(view.contentView.IsMovingToObject);
        Assert.Equal(0f, marker.Transform.Position.X, 3);
    }

    [Fact]
    public void RadialContentTurnsWithTheDragAndMovesToAnItemsInverseTurn()
    {
        var view = View(eAllowedDirections.HORIZONTAL, 90);
        var content = view.contentView!;
        content.layoutType = GuiAutomaticLayoutRadialList.eType.HORIZONTAL;
        content.centerElements = true;
        content.ContentLength = 100f;
        host.Step();
        // A drag of 50 over a content length of 100 is half the content, so it turns the content
        // by half of the 90 degrees. The raw position stays at zero because the drag has become
        // rotation.
        view.dragView!.Transform.LocalPosition = new Vector3(50f, 0f, 0f);
        view.Refresh();
        Assert.Equal(Vector3.Zero, content.RawPosition);
        Assert.Equal(45f, content.Transform.LocalEulerAngles.Z, 2);

        var item = new SceneObject("item", host.World);
        item.SetParent(content.SceneObject, false);
        item.Transform.LocalEulerAngles = new Vector3(0f, 0f, 30f);
        view.MoveTo(item.AddComponent<Sprite>(), true);
        view.Refresh();
        Assert.False(content.IsMovingToObject);
        // An item turned by 30 is brought upright by turning the content by -30. Adding 360 and
        // taking the remainder makes -30 and 330 compare as equal.
        Assert.Equal(330f, (content.Transform.LocalEulerAngles.Z + 360f) % 360f, 2);
    }

    /// <summary>
    /// For a positive list the raw Y is negated before it is compared with the items: -100 becomes
    /// 100, between 0 and 200, while 50 becomes -50 and -250 becomes 250, both outside. A negative
    /// list uses it as it is. The last row repeats an outside position with looping on, where there
    /// is no end to run past.
    /// </summary>
    [Theory]
    // Items lie at y 0 and y 200; a positive list counts the drag the other way round.
    [InlineData(GuiAutomaticLayoutRadialList.eDirection.POSITIVE, -100f, false, false)]
    [InlineData(GuiAutomaticLayoutRadialList.eDirection.POSITIVE, 50f, false, true)]
    [InlineData(GuiAutomaticLayoutRadialList.eDirection.POSITIVE, -250f, false, true)]
    [InlineData(GuiAutomaticLayoutRadialList.eDirection.NEGATIVE, 100f, false, false)]
    [InlineData(GuiAutomaticLayoutRadialList.eDirection.NEGATIVE, -100f, false, true)]
    [InlineData(GuiAutomaticLayoutRadialList.eDirection.POSITIVE, 50f, true, false)]
    public void DraggingPastAnEndItemRestrictsTheDragViewUnlessTheListLoops(GuiAutomaticLayoutRadialList.eDirection zDirection, float zRawY, bool zLoop, bool zRestricted)
    {
        var view = View(eAllowedDirections.VERTICAL);
        var content = view.contentView!;
        content.layoutDirection = zDirection;
        content.CanContentLoop = zLoop;
        var template = new SceneObject("template", host.World);
        content.templateToClone = template.AddComponent<ScrollContentLayoutElement>();
        // The two views are cloned from the template and then placed by hand, so the limits come
        // from these positions and not from a layout.
        content.BuildViewsIfNeeded(2);
        content.Views[0].Transform.LocalPosition = Vector3.Zero;
        content.Views[1].Transform.LocalPosition = new Vector3(0f, 200f, 0f);
        content.RawPosition = new Vector3(0f, zRawY, 0f);
        content.UpdateRestrictions();
        Assert.Equal(zRestricted, view.dragView!.RestrictWithinPanel);
        Assert.Equal(zRestricted, view.dragView.RubberBandDrag);
    }

    /// <summary>
    /// A radial list is pinned at its centre. A straight one is pinned at the side its direction
    /// starts from: bottom or top when vertical, right or left when horizontal.
    /// </summary>
    [Theory]
    [InlineData(90, GuiAutomaticLayoutRadialList.eType.VERTICAL, GuiAutomaticLayoutRadialList.eDirection.POSITIVE, Pivot.Center)]
    [InlineData(0, GuiAutomaticLayoutRadialList.eType.VERTICAL, GuiAutomaticLayoutRadialList.eDirection.POSITIVE, Pivot.Bottom)]
    [InlineData(0, GuiAutomaticLayoutRadialList.eType.VERTICAL, GuiAutomaticLayoutRadialList.eDirection.NEGATIVE, Pivot.Top)]
    [InlineData(0, GuiAutomaticLayoutRadialList.eType.HORIZONTAL, GuiAutomaticLayoutRadialList.eDirection.POSITIVE, Pivot.Right)]
    [InlineData(0, GuiAutomaticLayoutRadialList.eType.HORIZONTAL, GuiAutomaticLayoutRadialList.eDirection.NEGATIVE, Pivot.Left)]
    public void TheContentWidgetIsPinnedAtStartAndTakesTheBounds(int zAngle, GuiAutomaticLayoutRadialList.eType zType, GuiAutomaticLayoutRadialList.eDirection zDirection, Pivot zPivot)
    {
        var view = View(eAllowedDirections.VERTICAL, zAngle);
        var content = view.contentView!;
        content.layoutType = zType;
        content.layoutDirection = zDirection;
        var widget = new SceneObject("widget", host.World).AddComponent<Sprite>();
        // No row expects TopLeft, so each pass shows that the first frame really set the pivot.
        widget.Pivot = Pivot.TopLeft;
        content.contentWidget = widget;
        host.Step();
        Assert.Equal(zPivot, widget.Pivot);

        // The first vector becomes the position and the second the size. The size is cut down to
        // whole units, so 100.7 gives 100, where rounding would give 101.
        content.SetBounds(new GuiLayoutBounds(new Vector3(5f, 6f, 0f), new Vector3(100.7f, 50.2f, 0f)));
        Assert.Equal(new Vector3(5f, 6f, 0f), widget.Transform.LocalPosition);
        Assert.Equal((100, 50), (widget.Width, widget.Height));
        content.TranslateContent(new Vector3(1f, 0f, 0f));
        Assert.Equal(new Vector3(6f, 6f, 0f), content.Transform.LocalPosition);
    }
}
