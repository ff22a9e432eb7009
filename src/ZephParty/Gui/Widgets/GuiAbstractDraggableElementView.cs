using System.Numerics;
using ZephParty.Core.Util;

namespace ZephParty.Gui.Widgets;

/// <summary>
/// Follows one finger: a touch that begins on the element starts it, moving 0.1 inch (as converted for the
/// device) from the touch-down point starts a drag, each frame of the drag reports a move or a hold, and the
/// finger lifting or vanishing ends it. It blocks the rest of the GUI from the touch-down until it is idle again.
/// </summary>
public abstract class GuiAbstractDraggableElementView : GuiAbstractTouchableElementView
{
    public const float MIN_MOVEMENT_TO_START_DRAG_INCHES = 0.1f;
    public const float MIN_MOVEMENT_TO_CONTINUE_DRAG_INCHES = 0.005f;

    private readonly WrappedEvent<Vector2> onDragStart = new();
    private readonly WrappedEvent<Vector2> onDrag = new();
    private readonly WrappedEvent<Vector2> onHeld = new();
    private readonly WrappedEvent onDragEnd = new();

    protected int? currentFingerId;
    protected bool started;
    protected bool dragging;
    protected Vector2 startPosition;
    protected Vector2 previousPosition;

    public IListenableEvent<Vector2> OnDragStart => onDragStart;
    public IListenableEvent<Vector2> OnDrag => onDrag;
    public IListenableEvent<Vector2> OnHeld => onHeld;
    public IListenableEvent OnDragEnd => onDragEnd;

    public bool IsBeingDragged => currentFingerId != null && dragging;

    public bool HasStarted => started;

    // The converted lengths are compared with distances in screen pixels.
    public float MinMovementToStartDrag => GuiInches.ToGuiUnits(MIN_MOVEMENT_TO_START_DRAG_INCHES);
    public float MinMovementToContinueDrag => GuiInches.ToGuiUnits(MIN_MOVEMENT_TO_CONTINUE_DRAG_INCHES);

    protected override bool WidgetDepthCanBlockCollider => true;

    protected override void HandleLatestTouches(List<ScreenTouch> zTouches)
    {
        if (IsBeingDragged)
        {
            ContinueDrag(zTouches);
            return;
        }
        if (zTouches.Count == 0)
        {
            GoIdle();
            return;
        }
        foreach (var touch in zTouches)
        {
            if (touch.IsValidForNewGestures)
            {
                if (!started) StartTouch(touch);
                break;
            }
            // Every listed finger is tested, not only the one that touched down.
            if (started && Vector2.Distance(startPosition, touch.ScreenPosition) >= MinMovementToStartDrag)
            {
                dragging = true;
                onDragStart.Trigger(touch.ScreenPosition);
            }
        }
    }

    private void StartTouch(ScreenTouch zTouch)
    {
        RegisterInteractionThisFrame();
        StartBlockingInteraction();
        currentFingerId = zTouch.FingerId;
        started = true;
        startPosition = zTouch.ScreenPosition;
    }

    private void ContinueDrag(List<ScreenTouch> zTouches)
    {
        // A plain search: a predicate would capture this element and allocate on every frame of the drag.
        int index = -1;
        for (int i = 0; i < zTouches.Count && index < 0; i++)
            if (zTouches[i].FingerId == currentFingerId) index = i;
        if (index < 0)
        {
            EndDrag();
            return;
        }
        var touch = zTouches[index];
        RegisterInteractionThisFrame();
        if (Vector2.Distance(previousPosition, touch.ScreenPosition) > MinMovementToContinueDrag) onDrag.Trigger(touch.ScreenPosition);
        else onHeld.Trigger(touch.ScreenPosition);
        if (touch.IsEndOfGesture)
        {
            EndDrag();
            return;
        }
        previousPosition = touch.ScreenPosition;
    }

    private void GoIdle()
    {
        StopBlockingInteraction();
        currentFingerId = null;
        previousPosition = Vector2.Zero;
        started = false;
        dragging = false;
    }

    private void EndDrag()
    {
        GoIdle();
        onDragEnd.Trigger();
    }
}
