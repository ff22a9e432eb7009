/*
 * Turns the motion of an invisible drag view into motion of the content and decides at finger lift
 * whether the drag was a swipe. Each frame Refresh either hands the drag view's displacement to
 * the content or, while the content is moving to an element, advances that move instead. The drag
 * callbacks, hooked up in AwakeManual, switch canContentSync: a new drag or a stop turns syncing
 * on, an accepted swipe turns it off.
 */
using System.Diagnostics;
using System.Numerics;
using ZephParty.Core.Util;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Widgets;

/// <summary>
/// A hidden scroll view follows the finger; its movement drives the visible content, and a lifted finger is
/// classified as a swipe, which freezes the content and snaps the hidden view home.
/// </summary>
public class GuiSwipeScrollView : Component
{
    public enum eAllowedDirections
    {
        NONE = 0,
        HORIZONTAL = 1,
        VERTICAL = 2,
        ALL = 3,
    }

    public enum eSwipeDir
    {
        NONE = 0,
        LEFT = 1,
        RIGHT = 2,
        UP = 3,
        DOWN = 4,
    }

    public delegate void OnDragNotification();

    private readonly WrappedEvent<SwipeEvent> swipeEventTriggered = new();
    public OnDragNotification? onDrag;
    public eAllowedDirections allowedDirections = eAllowedDirections.NONE;
    /// <summary>
    /// Least travel per axis, compared with differences of world positions.
    /// </summary>
    public Vector2 minSwipeLength = new(0.2f, 0.2f);
    /// <summary>
    /// World units per second over the whole drag; exceeding it makes even a short drag a swipe.
    /// </summary>
    public float minSwipeMomentum = 2f;
    public Widget? mainView;
    public GuiScrollView? dragView;
    public SpringPanel? dragSpringPanel;
    public GuiSwipeScrollViewContent? contentView;
    /// <summary>
    /// Drag view position at the end of the last Refresh, from which the next displacement is
    /// measured.
    /// </summary>
    private Vector3 lastPosition;
    /// <summary>
    /// While false the drag view can travel home without dragging the content along.
    /// </summary>
    private bool canContentSync;
    private Vector3 start;
    /// <summary>
    /// long.MinValue means that no drag has started yet.
    /// </summary>
    private long startTime = long.MinValue;

    public IListenableEvent<SwipeEvent> SwipeEventTriggered => swipeEventTriggered;
    public bool CanLoop => contentView?.CanContentLoop ?? false;
    public bool AllowHorizontalScroll => allowedDirections is eAllowedDirections.HORIZONTAL or eAllowedDirections.ALL;
    public bool AllowVerticalScroll => allowedDirections is eAllowedDirections.VERTICAL or eAllowedDirections.ALL;
    public bool CanContentSync => canContentSync;

    public virtual void AwakeManual()
    {
        if (dragView != null)
        {
            dragView.OnDragStarted += OnDragStarted;
            dragView.OnDragFinished += OnDragFinished;
            dragView.OnStoppedMoving += OnStoppedMoving;
        }
        if (dragSpringPanel != null) dragSpringPanel.OnFinished += OnSpringFinished;
        Reset();
    }

    public void Reset()
    {
        canContentSync = true;
        contentView?.Reset();
        ResetDragPosition();
    }

    public void ResetDragPosition()
    {
        if (dragView == null) return;
        dragSpringPanel = SpringPanel.Begin(dragView.SceneObject, Vector3.Zero, 8f);
        dragSpringPanel.Lock();
        // Restarts the baseline here so that the next Refresh measures no jump from an older
        // position.
        lastPosition = dragView.Transform.Position;
    }

    protected override void Update() => Refresh();

    public void Refresh()
    {
        if (dragView == null) return;
        var position = dragView.Transform.Position;
        bool moving = contentView?.IsMovingToObject ?? false;
        if (canContentSync && !moving)
        {
            // The content gets only this frame's displacement: a drag view going from x 10 to 12
            // passes on 2.
            contentView?.Drag(position - lastPosition);
            onDrag?.Invoke();
        }
        else if (moving)
        {
            contentView!.UpdateContent(SceneObject.World?.Time.DeltaTime ?? 0f);
            onDrag?.Invoke();
        }
        if (!canContentSync) dragSpringPanel?.Lock();
        // Updated even while syncing is off; otherwise the first synced frame would apply the
        // whole skipped journey at once.
        lastPosition = dragView.Transform.Position;
    }

    public void MoveTo(Component? zElement, bool zInstant) => contentView?.MoveTo(zElement, zInstant);

    public void SetBoundsRestrictionState(bool zActive)
    {
        if (dragView == null) return;
        dragView.RestrictWithinPanel = zActive;
        dragView.ConstrainOnDrag = zActive;
        dragView.RubberBandDrag = zActive;
    }

    public void OnDragStarted()
    {
        canContentSync = true;
        dragSpringPanel?.Unlock();
        if (dragView == null) return;
        dragView.RestrictWithinPanel = false;
        dragView.DragEffect = DragEffect.MomentumAndSpring;
        start = dragView.Transform.Position;
        startTime = Stopwatch.GetTimestamp();
    }

    public void OnDragFinished()
    {
        if (dragView == null) return;
        var end = dragView.Transform.Position;
        // Without a recorded start the duration counts as huge, so momentum falls to about zero
        // and only length can make a swipe.
        float seconds = startTime == long.MinValue ? float.MaxValue : (float)Stopwatch.GetElapsedTime(startTime).TotalSeconds;
        FinishDrag(end, seconds);
    }

    /// <summary>The lift of the finger at a drag-view position after a drag of the given length in seconds.</summary>
    public bool FinishDrag(Vector3 zEnd, float zSeconds)
    {
        var swipe = GetSwipe(start, zEnd, zSeconds);
        // OnSwipe runs only for a recognised direction, and an override can still refuse the swipe
        // by returning false.
        bool accepted = swipe.dir != eSwipeDir.NONE && OnSwipe(swipe);
        if (accepted) canContentSync = false;
        if (dragView != null)
        {
            dragView.RestrictWithinPanel = true;
            if (zEnd.Y != 0f) dragView.DragEffect = DragEffect.MomentumAndSpring;
            // Comes after the Y test because an accepted swipe must override the effect set there.
            if (accepted) dragView.DragEffect = DragEffect.None;
        }
        if (dragSpringPanel != null) dragSpringPanel.Enabled = accepted || zEnd.Y != 0f;
        return accepted;
    }

    public void OnStoppedMoving() => canContentSync = true;

    public void OnSpringFinished()
    {
        if (dragView != null) dragView.CurrentMomentum = Vector3.Zero;
    }

    public virtual bool OnSwipe(SwipeEvent zSwipe)
    {
        swipeEventTriggered.Trigger(zSwipe);
        return true;
    }

    /// <summary>
    /// Picks the longest valid candidate among the allowed directions. With all allowed, a movement
    /// of (-0.3, 0.1) over 1 second gives LEFT 0.3 and UP 0.1; only LEFT passes the default 0.2 and
    /// wins. Equal lengths keep the earlier candidate, so horizontal beats vertical.
    /// </summary>
    public SwipeEvent GetSwipe(Vector3 zStart, Vector3 zEnd, float zSeconds)
    {
        var movement = zEnd - zStart;
        var best = new SwipeEvent { dir = eSwipeDir.NONE };
        void Try(eSwipeDir zDir)
        {
            var candidate = GetEventSwipe(zDir, movement, zSeconds);
            // The best length starts at 0, so a direction without travel loses even if it passes
            // the momentum test.
            if (IsValidSwipe(candidate) && candidate.length > best.length) best = candidate;
        }
        if (AllowHorizontalScroll)
        {
            Try(eSwipeDir.LEFT);
            Try(eSwipeDir.RIGHT);
        }
        if (AllowVerticalScroll)
        {
            Try(eSwipeDir.DOWN);
            Try(eSwipeDir.UP);
        }
        return best;
    }

    /// <summary>
    /// Length counts only travel towards zDir and is 0 for the opposite way, while momentum uses
    /// the full movement and so is equal for all directions. Zero seconds give infinite momentum
    /// for a real movement and NaN for none, which fails the later comparison.
    /// </summary>
    public static SwipeEvent GetEventSwipe(eSwipeDir zDir, Vector3 zMovement, float zSeconds)
    {
        float length = zDir switch
        {
            eSwipeDir.LEFT => MathF.Abs(MathF.Min(zMovement.X, 0f)),
            eSwipeDir.RIGHT => MathF.Max(zMovement.X, 0f),
            eSwipeDir.UP => MathF.Max(zMovement.Y, 0f),
            eSwipeDir.DOWN => MathF.Abs(MathF.Min(zMovement.Y, 0f)),
            _ => 0f,
        };
        return new SwipeEvent { dir = zDir, length = length, momentum = zMovement.Length() / zSeconds };
    }

    public bool IsValidSwipe(SwipeEvent zSwipe)
    {
        float min;
        switch (zSwipe.dir)
        {
            case eSwipeDir.LEFT:
            case eSwipeDir.RIGHT:
                min = minSwipeLength.X;
                break;
            case eSwipeDir.UP:
            case eSwipeDir.DOWN:
                min = minSwipeLength.Y;
                break;
            default:
                return false;
        }
        return zSwipe.length > min || zSwipe.momentum > minSwipeMomentum;
    }

    public Vector3 ConvertToLocalPoint(Vector3 zWorld) => mainView == null ? zWorld : mainView.Transform.InverseTransformPoint(zWorld);
    public Vector3 ConvertToLocalVector(Vector3 zWorld) => mainView == null ? zWorld : mainView.Transform.InverseTransformVector(zWorld);
    public Vector3 ConvertToWorldPoint(Vector3 zLocal) => mainView == null ? zLocal : mainView.Transform.TransformPoint(zLocal);
}
