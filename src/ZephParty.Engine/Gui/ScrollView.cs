using System.Numerics;
using ZephParty.Engine.Scenes;

namespace ZephParty.Engine.Gui;

/// <summary>
/// Makes a clipping panel's content draggable: the finger moves the content, which keeps moving with momentum
/// after release and springs back inside the panel when dragged past its edges. It sits on the panel's object and
/// gets its presses and drags from <see cref="DragScrollView"/> components on the content's colliders.
/// </summary>
public class ScrollView : Component
{
    private Panel? panel;
    private bool pressed;
    private bool dragStarted;
    private bool moving;
    private Vector3 lastPos;

    public ScrollMovement Movement { get; set; } = ScrollMovement.Vertical;
    public DragEffect DragEffect { get; set; } = DragEffect.MomentumAndSpring;
    /// <summary>Keep the content inside the panel's clip region.</summary>
    public bool RestrictWithinPanel { get; set; } = true;
    /// <summary>Keep it inside while dragging too, not only after release.</summary>
    public bool ConstrainOnDrag { get; set; }
    /// <summary>No dragging when the content fits inside the panel.</summary>
    public bool DisableDragIfFits { get; set; }
    /// <summary>Dragging past an edge moves the content half as far, like a rubber band.</summary>
    public bool RubberBandDrag { get; set; } = true;
    /// <summary>Scales the momentum a drag leaves behind.</summary>
    public float MomentumAmount { get; set; } = 35f;
    /// <summary>How fast the momentum dies away, per second.</summary>
    public float Dampen { get; set; } = 4f;
    public float ScrollWheelFactor { get; set; } = 0.25f;
    public Vector2 CustomMovement { get; set; } = new(1f, 0f);

    /// <summary>Velocity the content coasts with, local units per second.</summary>
    public Vector3 CurrentMomentum { get; set; }

    /// <summary>A finger holds the content and has dragged it.</summary>
    public bool IsDragging => pressed && dragStarted;
    public bool IsPressed => pressed;

    public Action? OnDragStarted;
    public Action? OnDragFinished;
    /// <summary>Told when the content comes to rest after moving.</summary>
    public Action? OnStoppedMoving;

    public Panel Panel => panel ??= GetComponent<Panel>() ?? SceneObject.AddComponent<Panel>();

    /// <summary>The content's bounds in the panel's local space (every widget of this panel).</summary>
    public GuiBounds Bounds => CalculateBounds();

    protected internal override void Awake() => panel = GetComponent<Panel>();

    /// <summary>The bounds of the content; override to add or cap.</summary>
    public virtual GuiBounds CalculateBounds()
    {
        var b = GuiBounds.Empty;
        var panel = Panel;
        var inv = Transform.WorldToLocalMatrix;
        var widgets = panel.Widgets;
        for (int i = 0; i < widgets.Count; i++)
        {
            var w = widgets[i];
            if (!w.IsActiveAndEnabled) continue;
            var corners = w.WorldCorners;
            for (int c = 0; c < 4; c++) b = b.Encapsulate(Vector3.Transform(corners[c], inv));
        }
        return b.IsEmpty ? new GuiBounds(Vector3.Zero, Vector3.Zero) : b;
    }

    /// <summary>Called whenever the content moved; the place to update scroll bars.</summary>
    public virtual void UpdateScrollbars(bool zRecalculateBounds) { }

    public bool ShouldMove
    {
        get
        {
            if (!DisableDragIfFits) return true;
            var b = Bounds;
            var clip = Panel.FinalClipRegion;
            return b.Size.X > clip.Z + 0.001f || b.Size.Y > clip.W + 0.001f;
        }
    }

    private Vector3 Mask(Vector3 zOffset) => Movement switch
    {
        ScrollMovement.Horizontal => new Vector3(zOffset.X, 0f, 0f),
        ScrollMovement.Vertical => new Vector3(0f, zOffset.Y, 0f),
        ScrollMovement.Custom => new Vector3(zOffset.X * CustomMovement.X, zOffset.Y * CustomMovement.Y, 0f),
        _ => new Vector3(zOffset.X, zOffset.Y, 0f),
    };

    private Vector3 TouchInParentSpace()
    {
        var cam = GuiCamera.FindCameraForLayer(SceneObject.Layer, SceneObject.World);
        var pos = GuiCamera.CurrentTouch?.Position ?? GuiCamera.LastEventPosition;
        return cam == null ? new Vector3(pos, 0f) : cam.ScreenToParentPixels(pos, Transform);
    }

    /// <summary>A finger went down on (pressed) or lifted from the content.</summary>
    public virtual void Press(bool zPressed)
    {
        if (zPressed)
        {
            if (!ShouldMove) return;
            pressed = true;
            dragStarted = false;
            CurrentMomentum = Vector3.Zero;
            lastPos = TouchInParentSpace();
            var spring = GetComponent<SpringPanel>();
            if (spring != null) spring.Enabled = false;
            return;
        }
        if (!pressed) return;
        pressed = false;
        if (DragEffect == DragEffect.None) CurrentMomentum = Vector3.Zero;
        if (RestrictWithinPanel && Panel.HasClipping) RestrictWithinBounds(DragEffect == DragEffect.None);
        if (dragStarted)
        {
            dragStarted = false;
            OnDragFinished?.Invoke();
        }
    }

    /// <summary>The pressing finger moved: the content follows it.</summary>
    public virtual void Drag()
    {
        if (!pressed) return;
        if (!dragStarted)
        {
            dragStarted = true;
            OnDragStarted?.Invoke();
            if (!pressed) return;
        }
        var pos = TouchInParentSpace();
        var offset = Mask(pos - lastPos);
        lastPos = pos;
        if (RubberBandDrag && RestrictWithinPanel && Panel.HasClipping && !ConstrainOnDrag)
        {
            var out_ = OffsetIntoPanel();
            // Past an edge and moving further out: half the movement.
            if ((out_.X != 0f && MathF.Sign(out_.X) != MathF.Sign(offset.X)) || (out_.Y != 0f && MathF.Sign(out_.Y) != MathF.Sign(offset.Y)))
                offset *= 0.5f;
        }
        float dt = MathF.Max(SceneObject.World?.Time.UnscaledDeltaTime ?? 0f, 1f / 240f);
        if (DragEffect != DragEffect.None)
            CurrentMomentum = Vector3.Lerp(CurrentMomentum, offset / dt * (MomentumAmount / 35f), 0.5f);
        MoveRelative(offset);
        if (RestrictWithinPanel && ConstrainOnDrag && Panel.HasClipping) RestrictWithinBounds(true);
    }

    /// <summary>A mouse wheel step over the content.</summary>
    public virtual void Scroll(float zDelta)
    {
        if (!ShouldMove) return;
        var spring = GetComponent<SpringPanel>();
        if (spring != null) spring.Enabled = false;
        float v = -zDelta * ScrollWheelFactor * 2000f;
        CurrentMomentum += Mask(new Vector3(Movement == ScrollMovement.Horizontal ? v : 0f, Movement == ScrollMovement.Horizontal ? 0f : v, 0f));
    }

    /// <summary>Moves the content by a local offset; the clip region stays where it is on screen.</summary>
    public void MoveRelative(Vector3 zRelative)
    {
        if (zRelative == Vector3.Zero) return;
        Transform.LocalPosition += zRelative;
        var panel = Panel;
        panel.ClipOffset -= new Vector2(zRelative.X, zRelative.Y);
        moving = true;
        UpdateScrollbars(false);
    }

    /// <summary>Moves the content to a world position.</summary>
    public void MoveAbsolute(Vector3 zWorld)
    {
        var parent = Transform.Parent;
        var local = parent == null ? zWorld : parent.InverseTransformPoint(zWorld);
        MoveRelative(local - Transform.LocalPosition);
    }

    /// <summary>How far the content must move to lie inside the panel's clip region.</summary>
    private Vector3 OffsetIntoPanel()
    {
        var b = Bounds;
        return Panel.CalculateConstrainOffset(new Vector2(b.Min.X, b.Min.Y), new Vector2(b.Max.X, b.Max.Y));
    }

    /// <summary>Brings the content back inside the clip region, at once or with a spring; true when it was out.</summary>
    public bool RestrictWithinBounds(bool zInstant)
    {
        var constraint = Mask(OffsetIntoPanel());
        if (constraint.LengthSquared() <= 0.01f) return false;
        if (!zInstant && DragEffect == DragEffect.MomentumAndSpring)
            SpringPanel.Begin(SceneObject, Transform.LocalPosition + constraint, 13f);
        else
        {
            MoveRelative(constraint);
            CurrentMomentum = Vector3.Zero;
        }
        return true;
    }

    /// <summary>Snaps the content back to the panel's top (or left).</summary>
    public void ResetPosition()
    {
        CurrentMomentum = Vector3.Zero;
        RestrictWithinBounds(true);
    }

    protected internal override void LateUpdate() => Advance(SceneObject.World?.Time.UnscaledDeltaTime ?? 0f);

    /// <summary>One step of the coasting after release.</summary>
    public void Advance(float zDelta)
    {
        if (!pressed && CurrentMomentum != Vector3.Zero)
        {
            MoveRelative(Mask(CurrentMomentum * zDelta));
            CurrentMomentum *= MathF.Exp(-Dampen * zDelta);
            if (RestrictWithinPanel && Panel.HasClipping)
            {
                var c = Mask(OffsetIntoPanel());
                if (c != Vector3.Zero)
                {
                    // Coasting past an edge: stop and spring back (or snap without a spring).
                    CurrentMomentum = Vector3.Zero;
                    RestrictWithinBounds(DragEffect != DragEffect.MomentumAndSpring);
                }
            }
            if (CurrentMomentum.Length() < 1f) CurrentMomentum = Vector3.Zero;
        }
        var spring = GetComponent<SpringPanel>();
        bool springing = spring != null && spring.IsActiveAndEnabled;
        if (moving && !pressed && CurrentMomentum == Vector3.Zero && !springing)
        {
            moving = false;
            OnStoppedMoving?.Invoke();
        }
    }
}
