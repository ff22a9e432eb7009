/*
 * Carries one drag from grab to placement through currentMode, with two entry points.
 * HandleLatestTouches follows the finger, and on release StopDrag picks placement, slide or return
 * from the position and currentVelocity; RefreshView then moves a sliding or returning card
 * without a touch. Both move the handle through MoveTo, which keeps it on the track and rewrites
 * currentVelocity, so a speed needed afterwards has to be read first. Events report the grab, the
 * release, a cancelled drag and the bucket, while virtual hooks let a subclass react.
 */
using System.Numerics;
using ZephParty.Core.Util;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;

namespace ZephParty.Activities.Sort;

/// <summary>The card as a handle on a straight track between the two buckets. A bucket is tested only when the card
/// is let go and while it slides; a fast release slides on into the bucket it was flung towards, a slow one springs
/// back to the middle. Speeds are track units per millisecond, measured from the frame times.</summary>
public class SortingScreenAnswerInputView : GuiAbstractTouchableElementView
{
    /// <summary>
    /// A drag ends in a return, a slide or a confirmation. A returning card can be grabbed again, a
    /// sliding one cannot, and CONFIRMED_IN_BUCKET leads only to DEAD, which a subclass sets.
    /// </summary>
    public enum eMode
    {
        INVALID = 0,
        AT_RESTING_POINT = 1,
        RETURNING_TO_RESTING_POINT = 2,
        BEING_DRAGGED = 3,
        SLIDING_TO_BUCKET = 4,
        CONFIRMED_IN_BUCKET = 5,
        DEAD = 6,
    }

    /// <summary>
    /// Converts between seconds and milliseconds: 10 units in 0.02 s is 500 per second, stored as
    /// 0.5, just enough for the default slide threshold.
    /// </summary>
    public const float VELOCITY_UNITS = 1000f;
    public const float RESET_VELOCITY = 0f;
    /// <summary>Share of the remaining distance a released card springs back each frame.</summary>
    public const float RETURN_SHARE_PER_FRAME = 0.3f;
    public const float REST_DISTANCE = 0.01f;

    private readonly WrappedEvent<eSortQuestionBucket> bucketConfirmed = new();
    private readonly WrappedEvent<SortingScreenAnswerSelectedEvent> answerSelected = new();
    private readonly WrappedEvent<SortingScreenAnswerDeselectedEvent> answerDeselected = new();
    private readonly WrappedEvent dragCancelled = new();

    public Transform? handle;
    public Collider? handleCollider;
    public float movementRange = 100f;
    public Vector2 movementAxis = new(1f, 0f);
    public float bucketSizeInRange = 25f;
    public float speedThresholdForSlideToBucket = 0.5f;
    public float minimumSlideSpeed = 0.5f;
    public float accelerationToSlideMin = 1000f;
    public int answerIndexRepresented = -1;
    /// <summary>
    /// Screen offset from finger to handle at the grab, added back during the drag so the card does
    /// not jump under the finger.
    /// </summary>
    public Vector2 handleOffsetFromTouch;
    public int fingerIdDraggingHandle;
    public float currentVelocity;
    public eMode currentMode = eMode.AT_RESTING_POINT;

    public IListenableEvent<eSortQuestionBucket> BucketConfirmed => bucketConfirmed;
    public IListenableEvent<SortingScreenAnswerSelectedEvent> AnswerSelected => answerSelected;
    public IListenableEvent<SortingScreenAnswerDeselectedEvent> AnswerDeselected => answerDeselected;
    public IListenableEvent DragCancelled => dragCancelled;

    public bool IsBeingDragged => currentMode == eMode.BEING_DRAGGED;
    public bool CanBeDragged => currentMode is eMode.AT_RESTING_POINT or eMode.RETURNING_TO_RESTING_POINT;
    public bool IsInteractable => currentMode is not (eMode.CONFIRMED_IN_BUCKET or eMode.DEAD);
    public bool IsDead => currentMode == eMode.DEAD;
    public int AnswerIndexRepresented => answerIndexRepresented;

    public override bool IsInteractionAllowed => IsInteractable && base.IsInteractionAllowed;

    protected override Collider? FindCollider() => handleCollider;

    /// <summary>
    /// A zero axis would normalise to NaN, so it falls back to horizontal.
    /// </summary>
    private Vector2 Axis => movementAxis.LengthSquared() > 0f ? Vector2.Normalize(movementAxis) : new Vector2(1f, 0f);

    private static float FrameDelta(EngineWorld? zWorld) => (zWorld ?? EngineWorld.Current)?.Time.DeltaTime ?? 0f;

    /// <summary>Where the card is on the track.</summary>
    public float Position
    {
        get
        {
            if (handle == null) return 0f;
            var p = handle.LocalPosition;
            return Math.Clamp(Vector2.Dot(new Vector2(p.X, p.Y), Axis), -movementRange, movementRange);
        }
    }

    /// <summary>
    /// Writes the whole local position, so sideways and depth offsets become 0.
    /// </summary>
    public void MoveTo(float zPosition, bool zTrackVelocity, float zDelta)
    {
        if (handle == null) return;
        float p = Position;
        float q = Math.Clamp(zPosition, -movementRange, movementRange);
        var axis = Axis * q;
        handle.LocalPosition = new Vector3(axis.X, axis.Y, 0f);
        // Speed comes from the clamped step, so a card held against the track's end measures 0. A
        // zero frame time cannot be divided by and gives 0 too.
        currentVelocity = zTrackVelocity && zDelta > 0f ? (q - p) / zDelta / VELOCITY_UNITS : RESET_VELOCITY;
    }

    public void MoveByVelocity(float zVelocity, float zDelta) => MoveTo(Position + zVelocity * VELOCITY_UNITS * zDelta, true, zDelta);

    public eSortQuestionBucket BucketAt(float zPosition)
    {
        // With range 100 and bucket size 25 the edge is 75: -75 is already LEFT, 74 is still NONE.
        float edge = movementRange - bucketSizeInRange;
        if (zPosition <= -edge) return eSortQuestionBucket.LEFT;
        if (zPosition >= edge) return eSortQuestionBucket.RIGHT;
        return eSortQuestionBucket.NONE;
    }

    public void CheckForBucket()
    {
        var bucket = BucketAt(Position);
        if (bucket is eSortQuestionBucket.LEFT or eSortQuestionBucket.RIGHT) ConfirmBucket(bucket);
    }

    /// <summary>
    /// The mode changes before the event, so listeners already see a card that is no longer
    /// interactable, and StopDrag can tell a placement from other releases.
    /// </summary>
    public virtual void ConfirmBucket(eSortQuestionBucket zBucket)
    {
        currentMode = eMode.CONFIRMED_IN_BUCKET;
        bucketConfirmed.Trigger(zBucket);
    }

    protected override void HandleLatestTouches(List<ScreenTouch> zTouches)
    {
        if (currentMode == eMode.BEING_DRAGGED)
        {
            int found = -1;
            for (int i = 0; i < zTouches.Count; i++)
                if (zTouches[i].FingerId == fingerIdDraggingHandle) { found = i; break; }
            // A vanished finger gives null, which ends the drag at the last measured speed.
            ContinueDrag(found >= 0 ? zTouches[found] : null);
            if (currentMode == eMode.BEING_DRAGGED) return;
        }
        // A slow release above leaves the card returning, so another fresh touch in the same list
        // may grab it at once.
        if (!CanBeDragged) return;
        foreach (var touch in zTouches)
        {
            if (!touch.IsValidForNewGestures || !IsOnHandle(touch.ScreenPosition)) continue;
            StartDrag(touch);
            RegisterInteractionThisFrame();
            break;
        }
    }

    private GuiCamera? Camera => GuiCamera.FindCameraForLayer(SceneObject.Layer, World);

    private void StartDrag(ScreenTouch zTouch)
    {
        fingerIdDraggingHandle = zTouch.FingerId;
        handleOffsetFromTouch = HandleScreenPosition() - zTouch.ScreenPosition;
        currentMode = eMode.BEING_DRAGGED;
        StartBlockingInteraction();
        answerSelected.Trigger(new SortingScreenAnswerSelectedEvent());
        OnStartDragging();
    }

    /// <summary>The handle's world position through the main camera.</summary>
    protected virtual Vector2 HandleScreenPosition()
    {
        var camera = Camera;
        if (camera == null || handle == null) return Vector2.Zero;
        var p = camera.WorldToScreen(handle.Position);
        return new Vector2(p.X, p.Y);
    }

    private void ContinueDrag(ScreenTouch? zTouch)
    {
        float dt = FrameDelta(World);
        if (zTouch is { } touch)
        {
            // Kept because MoveTo overwrites it, and a release that repeats the last position
            // would measure 0.
            float s = currentVelocity;
            MoveTo(TrackPositionOf(touch.ScreenPosition + handleOffsetFromTouch), true, dt);
            RegisterInteractionThisFrame();
            if (touch.IsEndOfGesture)
            {
                // At s = 0.8 and a 0.02 s frame the card takes one more step of 16 units, as if
                // the finger had kept going.
                if (currentVelocity == 0f && MathF.Abs(s) > speedThresholdForSlideToBucket) MoveByVelocity(s, dt);
                // A release keeps the speed of the last real movement.
                if (MathF.Abs(s) > 2f * MathF.Abs(currentVelocity)) currentVelocity = s;
            }
            else return;
        }
        StopDrag();
    }

    protected virtual bool IsOnHandle(Vector2 zScreen) => ScreenPointOverlapsCollider(handleCollider, zScreen);

    /// <summary>The track position under a screen point, in the handle parent's units.</summary>
    public virtual float TrackPositionOf(Vector2 zScreen)
    {
        var camera = Camera;
        // Without a camera or handle the card holds its place.
        if (camera == null || handle == null) return Position;
        var world = camera.ScreenToWorld(zScreen);
        var local = handle.Parent != null ? handle.Parent.InverseTransformPoint(world) : world;
        return Vector2.Dot(new Vector2(local.X, local.Y), Axis);
    }

    private void StopDrag()
    {
        // The bucket is tested first, so a card dropped inside one is placed at any speed; speed
        // decides only between sliding and returning.
        CheckForBucket();
        if (currentMode != eMode.CONFIRMED_IN_BUCKET)
        {
            if (MathF.Abs(currentVelocity) >= speedThresholdForSlideToBucket) currentMode = eMode.SLIDING_TO_BUCKET;
            else
            {
                currentVelocity = RESET_VELOCITY;
                currentMode = eMode.RETURNING_TO_RESTING_POINT;
                dragCancelled.Trigger();
            }
            // Skipped for a placed card: its ConfirmBucket override has already started the result
            // animation, which a deselect would replace.
            OnStopDragging();
        }
        StopBlockingInteraction();
        // Sent for a placed card too, after its bucket event. For a flung card it comes before,
        // since RefreshView finds the bucket later.
        answerDeselected.Trigger(new SortingScreenAnswerDeselectedEvent());
    }

    /// <summary>The card's motion this frame.</summary>
    public virtual void RefreshView()
    {
        float dt = FrameDelta(World);
        switch (currentMode)
        {
            case eMode.SLIDING_TO_BUCKET:
            {
                float v = currentVelocity;
                // Matters when the release threshold is set below the minimum: 0.2 with a 0.02 s
                // frame becomes 20.2 and is clamped to 0.5, keeping its direction.
                if (MathF.Abs(v) < minimumSlideSpeed)
                {
                    v += MathF.Sign(v) * accelerationToSlideMin * dt;
                    v = Math.Clamp(v, -minimumSlideSpeed, minimumSlideSpeed);
                }
                MoveByVelocity(v, dt);
                CheckForBucket();
                break;
            }
            case eMode.RETURNING_TO_RESTING_POINT:
            {
                float p = Position;
                // Keeps 0.7 of the distance per frame, however long the frame took: 50, 35, 24.5,
                // until 0.01 or less snaps to 0.
                float q = p + (0f - p) * RETURN_SHARE_PER_FRAME;
                if (MathF.Abs(q) > REST_DISTANCE) MoveTo(q, false, dt);
                else
                {
                    MoveTo(0f, false, dt);
                    currentMode = eMode.AT_RESTING_POINT;
                    OnReachedRestingPoint();
                }
                break;
            }
        }
    }

    protected virtual void OnStartDragging()
    {
    }

    protected virtual void OnStopDragging()
    {
    }

    protected virtual void OnReachedRestingPoint()
    {
    }

    /// <summary>Forgets every listener; the container stops listening to a card once it is placed.</summary>
    public void RemoveListeners(Action<eSortQuestionBucket> zBucket, Action<SortingScreenAnswerSelectedEvent> zSelected,
        Action<SortingScreenAnswerDeselectedEvent> zDeselected, Action zCancelled)
    {
        // Takes off just the handlers passed in, one per event, so the caller must pass those it
        // registered.
        bucketConfirmed.RemoveListener(zBucket);
        answerSelected.RemoveListener(zSelected);
        answerDeselected.RemoveListener(zDeselected);
        dragCancelled.RemoveListener(zCancelled);
    }
}
