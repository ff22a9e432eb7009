using System.Numerics;
using ZephParty.Core.Util;
using ZephParty.Debug.Tools;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Shell.IntroSlides;

/// <summary>
/// Snaps the slides' content to the current slide and judges each released drag once: far enough from the rest
/// position, and in a direction the slide allows, it asks for the next or the previous slide. Reaching the last
/// slide disables dragging and ends the show a little later.
/// </summary>
public class IntroSlidesOverlayScrollView : Component
{
    public enum eDragDirection
    {
        NONE = 0,
        RIGHT = 1,
        LEFT = 2,
        STATIC = 3,
    }

    public const float MIN_DRAG_MOMENTUM_THRESHOLD = 0.01f;
    public const string END_DELAY_CHEAT = "Drux/IntroSlidesEndDelay";
    // Below this distance the snap is complete.
    private const float SNAP_TOLERANCE = 0.05f;

    private readonly WrappedEvent<IntroSlidesOverlayButtonClickedEventArgs> changeIndexEvent = new();
    private readonly WrappedEvent endSlideShow = new();
    private readonly WrappedEvent slidesTouched = new();
    private readonly WrappedEvent touchEnded = new();

    /// <summary>How far (panel units) from the rest position a release must leave the content to change slide.</summary>
    public float diffLimit = 120f;
    /// <summary>Snapping speed, per second.</summary>
    public float lerpSpeed = 10f;
    /// <summary>Seconds between reaching the last slide and the end of the show: long enough for the lead-out's
    /// text to come in and be read.</summary>
    public float endDelay = 2f;

    public IntroSlidesOverlayViewHelper? helper;
    public ScrollView? scrollView;
    public DragScrollView? dragElement;

    private int currentIndex;
    private eDragDirection currentDragDirection = eDragDirection.NONE;
    private bool canMoveToIndex = true;
    private bool endStarted;
    private bool endRunning;
    private float endTimer;
    private bool listening;

    public IListenableEvent<IntroSlidesOverlayButtonClickedEventArgs> ChangedIndexEvent => changeIndexEvent;
    public IListenableEvent EndSlideShow => endSlideShow;
    public IListenableEvent SlidesTouched => slidesTouched;
    public IListenableEvent TouchEnded => touchEnded;

    public int CurrentIndex => currentIndex;
    public eDragDirection CurrentDragDirection => currentDragDirection;
    public bool HasEndStarted => endStarted;

    private int SlideCount => helper?.Slides.Count ?? 0;

    protected override void Awake() => FindParts();

    protected override void Start() => FindParts();

    /// <summary>Finds the slides and the scrolling content; a view built in code calls this after setting them.</summary>
    public void FindParts()
    {
        helper ??= GetComponent<IntroSlidesOverlayViewHelper>();
        scrollView ??= SceneObject.GetComponentInChildren<ScrollView>(true);
        dragElement ??= SceneObject.GetComponentInChildren<DragScrollView>(true);
        if (listening || scrollView == null) return;
        listening = true;
        scrollView.OnDragStarted += OnDragStarted;
        scrollView.OnDragFinished += OnDragFinished;
    }

    /// <summary>At each opening: back to slide 0 with dragging on.</summary>
    public void BeforeFirstRefresh()
    {
        FindParts();
        if (dragElement != null) dragElement.Enabled = true;
        currentIndex = 0;
        currentDragDirection = eDragDirection.NONE;
        canMoveToIndex = true;
        endStarted = false;
        endRunning = false;
        endTimer = 0f;
        if (SlideCount > 0) MoveToSlide(TargetOf(0));
        StaticCheatObject.RegisterFloatSliderCheat(END_DELAY_CHEAT, 0f, 2f, zV => endDelay = zV, () => endDelay);
    }

    protected override void OnDestroy() => StaticCheatObject.DeregisterCheat(END_DELAY_CHEAT);

    /// <summary>Every frame with the state's current slide.</summary>
    public void RefreshView(int zCurrentIndex)
    {
        if (scrollView == null || SlideCount == 0) return;
        // The slides snap by themselves: no spring back into the panel.
        var spring = scrollView.GetComponent<SpringPanel>();
        if (spring != null) spring.Enabled = false;
        if (canMoveToIndex || zCurrentIndex != currentIndex)
        {
            LerpToSlide(zCurrentIndex);
            currentIndex = zCurrentIndex;
        }
        if (scrollView.IsDragging)
        {
            canMoveToIndex = false;
            CalculateDirection();
        }
        else
        {
            // No coasting after a release: the snap moves the content.
            scrollView.CurrentMomentum = Vector3.Zero;
            ManageIndexChange(zCurrentIndex);
        }
    }

    protected override void Update()
    {
        if (!endRunning) return;
        endTimer += SceneObject.World?.Time.DeltaTime ?? 0f;
        if (endTimer < endDelay) return;
        endRunning = false;
        endSlideShow.Trigger();
    }

    /// <summary>The content's rest position for slide i: the slide's local position negated.</summary>
    public Vector3 TargetOf(int zIndex) => helper == null ? Vector3.Zero : -helper.GetSlidePos(zIndex);

    public Vector3 ContentPosition => scrollView?.Transform.LocalPosition ?? Vector3.Zero;

    public void MoveToSlide(Vector3 zPosition)
    {
        if (scrollView != null)
        {
            // Through the scroll view, so the clip region stays where it is on screen.
            scrollView.MoveRelative(zPosition - scrollView.Transform.LocalPosition);
        }
        if (!endStarted && SlideCount > 0 && currentIndex == SlideCount - 1)
        {
            endStarted = true;
            if (dragElement != null) dragElement.Enabled = false;
            endTimer = 0f;
            endRunning = true;
        }
    }

    public void LerpToSlide(int zIndex)
    {
        var target = TargetOf(zIndex);
        var current = ContentPosition;
        if (Vector3.DistanceSquared(current, target) < 1e-10f) return;
        float dt = SceneObject.World?.Time.DeltaTime ?? 0f;
        float t = Math.Clamp(dt * lerpSpeed, 0f, 1f);
        var next = Vector3.Lerp(current, target, t);
        if (Vector3.Distance(next, target) < SNAP_TOLERANCE) next = target;
        MoveToSlide(next);
    }

    public void CalculateDirection()
    {
        float m = scrollView?.CurrentMomentum.X ?? 0f;
        if (m < -MIN_DRAG_MOMENTUM_THRESHOLD) currentDragDirection = eDragDirection.RIGHT;
        else if (m > MIN_DRAG_MOMENTUM_THRESHOLD) currentDragDirection = eDragDirection.LEFT;
        else currentDragDirection = eDragDirection.STATIC;
    }

    public void ManageIndexChange(int zIndex)
    {
        canMoveToIndex = true;
        if (currentDragDirection == eDragDirection.NONE) return;
        var direction = currentDragDirection;
        currentDragDirection = eDragDirection.NONE;
        if (!CanMove(zIndex, direction)) return;
        var type = direction switch
        {
            eDragDirection.RIGHT => IntroSlidesOverlayButtonClickedEventArgs.eType.NEXT,
            eDragDirection.LEFT => IntroSlidesOverlayButtonClickedEventArgs.eType.PREVIOUS,
            _ => ContentPosition.X < TargetOf(zIndex).X
                ? IntroSlidesOverlayButtonClickedEventArgs.eType.NEXT
                : IntroSlidesOverlayButtonClickedEventArgs.eType.PREVIOUS,
        };
        changeIndexEvent.Trigger(new IntroSlidesOverlayButtonClickedEventArgs(type));
    }

    public bool CanMove(int zIndex, eDragDirection zDirection)
    {
        var content = ContentPosition;
        var target = TargetOf(zIndex);
        if (!HasMovedEnough(target, content)) return false;
        if (zDirection == eDragDirection.RIGHT && content.X > target.X) return false;
        if (zDirection == eDragDirection.LEFT && content.X < target.X) return false;
        if (zDirection == eDragDirection.LEFT && zIndex <= 0) return false;
        if (zDirection == eDragDirection.RIGHT && zIndex >= SlideCount - 1) return false;
        return true;
    }

    public bool HasMovedEnough(Vector3 zStart, Vector3 zEnd) => diffLimit < MathF.Abs(zEnd.X - zStart.X);

    public bool ShouldMoveInDirection(Vector3 zStart, Vector3 zEnd, eDragDirection zDirection)
    {
        if (zDirection == eDragDirection.RIGHT && zStart.X < zEnd.X) return false;
        if (zDirection == eDragDirection.LEFT && zEnd.X < zStart.X) return false;
        return true;
    }

    private void OnDragStarted() => slidesTouched.Trigger();

    private void OnDragFinished() => touchEnded.Trigger();
}
