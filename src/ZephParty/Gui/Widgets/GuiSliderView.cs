/*
 * Maps a touch to a value by way of the handle's position on its track. HandleLatestTouches picks
 * one finger and follows it; each move converts the screen point to the handle parent's space,
 * projects it on the axis to get a proportion, and places the handle there. MoveHandleToProportion
 * then reads the value back from the handle and notifies if it differs from currentValue. A drag
 * blocks other elements from its start until StopDraggingHandle, so each way out of a drag must go
 * through that method.
 */
using System.Numerics;
using ZephParty.Core.Util;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Widgets;

/// <summary>
/// A handle that one finger drags along a straight track through the middle of its parent; the value runs from 0
/// at -range to 1 at +range along the axis.
/// </summary>
public class GuiSliderView : GuiAbstractTouchableElementView
{
    protected readonly WrappedEvent<float> valueChangedEvent = new();
    public Transform? handle;
    public Collider? handleCollider;
    public Collider? sliderCollider;
    public bool allowStartOutsideHandle;
    public float movementRange = 100f;
    public Vector2 movementAxis = new(1f, 0f);
    public float startingValue;
    protected float currentValue;
    protected bool isDraggingHandle;
    protected Vector2 handleOffsetFromTouch;
    protected int fingerIdDraggingHandle;
    private bool notifyingSuppressed;

    public IListenableEvent<float> ValueChangedEvent => valueChangedEvent;
    public float CurrentValue => currentValue;
    public bool IsDraggingHandle => isDraggingHandle;

    // Scene values are set after the component is added, so the starting value is applied at start.
    protected override void Start()
    {
        base.Start();
        colliderToRestrictTo = FindCollider();
        SetValue(startingValue);
    }

    protected override Collider? FindCollider() => sliderCollider;

    public virtual void SetValue(float zValue)
    {
        // The value is stored before the handle moves, so the comparison in MoveHandleToProportion
        // normally finds no change; a drag leaves the old value in place and so does notify.
        // Without a handle, only the stored value changes.
        currentValue = Math.Clamp(zValue, 0f, 1f);
        MoveHandleToProportion(currentValue);
    }

    /// <summary>Places the handle for a value set from outside, so no listener hears of it as a move.</summary>
    public void SetValueWithoutNotify(float zValue)
    {
        notifyingSuppressed = true;
        try
        {
            SetValue(zValue);
        }
        finally
        {
            notifyingSuppressed = false;
        }
    }

    public virtual void MoveHandleToProportion(float zProportion)
    {
        if (handle == null) return;
        var axis = Axis;
        // With a range of 100, a proportion of 0.25 gives -100 + 50 = -50, and reading that
        // position back gives (-50 + 100) / 200 = 0.25.
        float d = -movementRange + 2f * movementRange * zProportion;
        handle.LocalPosition = new Vector3(axis * d, 0f);
        float v = GetValueFromHandlePosition(handle.LocalPosition);
        if (v != currentValue)
        {
            currentValue = v;
            OnValueChanged(v);
        }
    }

    protected virtual void OnValueChanged(float zValue)
    {
        if (!notifyingSuppressed) valueChangedEvent.Trigger(zValue);
    }

    public void RefreshView() { }

    /// <summary>
    /// Releasing the block only takes effect if this object holds it, so a call outside a drag
    /// leaves another element's block alone.
    /// </summary>
    public void StopDraggingHandle()
    {
        isDraggingHandle = false;
        StopBlockingInteraction();
    }

    /// <summary>
    /// A zero axis cannot be normalised, so it falls back to horizontal.
    /// </summary>
    private Vector2 Axis => movementAxis.LengthSquared() > 0f ? Vector2.Normalize(movementAxis) : Vector2.UnitX;

    public float GetValueFromHandlePosition(Vector3 zLocal)
    {
        float d = Vector2.Dot(new Vector2(zLocal.X, zLocal.Y), Axis);
        // A track of no length would divide by zero below; it reads as 0.
        if (movementRange == 0f) return 0f;
        return Math.Clamp((d + movementRange) / (2f * movementRange), 0f, 1f);
    }

    private GuiCamera? Camera => handle == null ? null : GuiCamera.FindCameraForLayer(handle.SceneObject.Layer, handle.SceneObject.World);

    public Vector2 GetHandleScreenPosition()
    {
        var camera = Camera;
        if (handle == null || camera == null) return Vector2.Zero;
        var s = camera.WorldToScreen(handle.Position);
        return new Vector2(s.X, s.Y);
    }

    public void MoveHandleToScreenPosition(Vector2 zScreenPoint)
    {
        var camera = Camera;
        if (handle == null || camera == null) return;
        var world = camera.ScreenToWorld(zScreenPoint);
        var local = handle.Parent?.InverseTransformPoint(world) ?? world;
        // Only the part of the point along the axis counts, so a finger may stray off the track,
        // and past either end the handle stays at that end.
        MoveHandleToProportion(GetValueFromHandlePosition(new Vector3(local.X, local.Y, 0f)));
    }

    protected override void HandleLatestTouches(List<ScreenTouch> zTouches)
    {
        if (!isDraggingHandle)
        {
            foreach (var touch in zTouches)
            {
                if (!touch.IsValidForNewGestures) continue;
                if (!ScreenPointOverlapsCollider(handleCollider, touch.ScreenPosition))
                {
                    if (!allowStartOutsideHandle) continue;
                    // The handle jumps to the touch before the offset below is measured, so the
                    // drag continues from its new place.
                    MoveHandleToScreenPosition(touch.ScreenPosition);
                }
                fingerIdDraggingHandle = touch.FingerId;
                // Keeps the grip point under the finger: a handle at x 300 touched at 310 gives
                // -10, so a finger at 350 puts it at 340 instead of centring it on the touch.
                handleOffsetFromTouch = GetHandleScreenPosition() - touch.ScreenPosition;
                isDraggingHandle = true;
                StartBlockingInteraction();
                RegisterInteractionThisFrame();
                break;
            }
            return;
        }
        foreach (var touch in zTouches)
        {
            if (touch.FingerId != fingerIdDraggingHandle) continue;
            // The final touch of a gesture still moves the handle before the drag ends, so the
            // last position counts.
            MoveHandleToScreenPosition(touch.ScreenPosition + handleOffsetFromTouch);
            if (touch.IsEndOfGesture) StopDraggingHandle();
            return;
        }
        // The dragging finger is missing from this list, so the drag ends here; otherwise the
        // block would go on refusing other elements.
        StopDraggingHandle();
    }
}
