/*
 * Moves a list of items in two ways that share rawPosition and rawRotation. Drag turns a world
 * displacement into a shift or, for a radial list, a turn, applies it and then updates the bounds
 * restriction. MoveTo only records start and target; UpdateContent, called each frame while
 * IsMovingToObject is set, brings the content there. Both paths end in TranslateContent and
 * RotateContent, which keep the raw values and the transform in step, so a drag carries on from
 * where a move ended.
 */
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Layout;

namespace ZephParty.Gui.Widgets;

/// <summary>
/// The visible content of a swipe scroll view: a spawning radial list of items that follows the hidden drag view.
/// A list with a radial angle turns about z like a wheel; a straight list translates.
/// </summary>
public class GuiSwipeScrollViewContent : GuiSpawningLayoutRadialList<ScrollContentLayoutElement>
{
    public readonly record struct ChangeContentTransform(Vector3 translationOffset, Quaternion rotationOffset);

    public Widget? contentWidget;
    public bool CanContentLoop;
    public GuiSwipeScrollView? scrollView;
    public GuiLayoutBounds ContentBounds { get; set; }
    public bool IsMovingToObject { get; set; }
    private bool isMoveInstant;
    private float moveTimer;
    private Vector3 moveStartPos;
    private Vector3 moveTargetPos;
    private Quaternion moveStartRot = Quaternion.Identity;
    private Quaternion moveTargetRot = Quaternion.Identity;
    /// <summary>
    /// Sum of the local offsets so far, without the bounds centre that TranslateContent adds for
    /// the transform.
    /// </summary>
    private Vector3 rawPosition;
    private Quaternion rawRotation = Quaternion.Identity;

    public bool IsRadial => radialAngle != 0;
    public Vector3 RawPosition { get => rawPosition; set => rawPosition = value; }
    public Quaternion RawRotation { get => rawRotation; set => rawRotation = value; }
    public bool IsMoveInstant { get => isMoveInstant; set => isMoveInstant = value; }
    public float MoveTimer { get => moveTimer; set => moveTimer = value; }
    public Vector3 MoveStartPos { get => moveStartPos; set => moveStartPos = value; }
    public Vector3 MoveTargetPos { get => moveTargetPos; set => moveTargetPos = value; }
    public Quaternion MoveStartRot { get => moveStartRot; set => moveStartRot = value; }
    public Quaternion MoveTargetRot { get => moveTargetRot; set => moveTargetRot = value; }
    public Vector3 WorldPos => Transform.Position;
    public Quaternion WorldRot => Transform.Rotation;

    protected override void Start()
    {
        base.Start();
        SetUpContentWidget();
    }

    /// <summary>Zeroes the bounds and pins the content widget so that it grows away from the list's start.</summary>
    public void SetUpContentWidget()
    {
        ContentBounds = default;
        if (contentWidget == null) return;
        if (IsRadial)
        {
            contentWidget.Pivot = Pivot.Center;
            return;
        }
        bool positive = layoutDirection == eDirection.POSITIVE;
        switch (layoutType)
        {
            case eType.VERTICAL: contentWidget.Pivot = positive ? Pivot.Bottom : Pivot.Top; break;
            case eType.HORIZONTAL: contentWidget.Pivot = positive ? Pivot.Right : Pivot.Left; break;
        }
    }

    public void BindScrollView(GuiSwipeScrollView zView) => scrollView = zView;

    public void Reset()
    {
        IsMovingToObject = false;
        moveTimer = 0f;
        rawPosition = Vector3.Zero;
        Transform.LocalPosition = Vector3.Zero;
        rawRotation = Quaternion.Identity;
        Transform.LocalRotation = Quaternion.Identity;
        moveStartPos = moveTargetPos = Vector3.Zero;
    }

    public void SetBounds(GuiLayoutBounds zBounds)
    {
        ContentBounds = zBounds;
        if (contentWidget == null) return;
        contentWidget.Transform.LocalPosition = zBounds.Center;
        contentWidget.Width = (int)zBounds.Size.X;
        contentWidget.Height = (int)zBounds.Size.Y;
    }

    public void MarkMoveComplete() => IsMovingToObject = false;

    public virtual float MoveDuration => 0f;

    /// <summary>
    /// The zero-duration test comes before the division, which would give NaN at timer 0. With the
    /// base duration of 0 a move is complete at its first update; an override returning 0.5 gives
    /// 0.2 at timer 0.1.
    /// </summary>
    public virtual float MoveProgress => isMoveInstant || MoveDuration == 0f ? 1f : Math.Clamp(moveTimer / MoveDuration, 0f, 1f);

    public virtual void Drag(Vector3 zWorldOffset)
    {
        var change = ConvertDragToChangeTransform(zWorldOffset);
        TranslateContent(change.translationOffset);
        RotateContent(change.rotationOffset);
        UpdateRestrictions();
    }

    /// <summary>
    /// A straight list gets a shift and no turn, a radial one a turn and no shift. The travelled
    /// share of ContentLength becomes the same share of radialAngle: 50 of 200 with an angle of 90
    /// gives 22.5 degrees. A zero length gives no turn rather than a division by zero.
    /// </summary>
    public ChangeContentTransform ConvertDragToChangeTransform(Vector3 zWorldOffset)
    {
        var translation = ConvertToTranslationOffset(new Vector2(zWorldOffset.X, zWorldOffset.Y));
        if (!IsRadial) return new ChangeContentTransform(translation, Quaternion.Identity);
        // Only the angle is wanted, so the list's centring shift must not add a constant turn.
        float angle = ContentLength == 0f ? 0f : (layoutType == eType.HORIZONTAL ? translation.X : translation.Y) / ContentLength * radialAngle;
        return new ChangeContentTransform(Vector3.Zero, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle * MathF.PI / 180f));
    }

    public Vector3 ConvertToTranslationOffset(Vector2 zOffset)
    {
        var view = scrollView;
        var point = new Vector3(zOffset, 0f);
        // Converting a point also applies the view's position; subtracting the converted origin
        // leaves the pure offset. With an unscaled view at x 5, an offset of 2 gives -3 - (-5) =
        // 2.
        return view == null ? point : view.ConvertToLocalPoint(point) - view.ConvertToLocalPoint(Vector3.Zero);
    }

    public void TranslateContent(Vector3 zLocalOffset)
    {
        rawPosition += zLocalOffset;
        Transform.LocalPosition = ContentBounds.Center + rawPosition;
    }

    public void RotateContent(Quaternion zRotation)
    {
        // Normalising each time stops rounding errors from building up over many small turns.
        rawRotation = Quaternion.Normalize(rawRotation * zRotation);
        Transform.LocalRotation = rawRotation;
    }

    /// <summary>Past either end item a non-looping list gets the drag view's bounds restriction.</summary>
    public void UpdateRestrictions()
    {
        bool outside = false;
        var views = Views;
        if (views.Count > 0)
        {
            var first = views[0].Transform;
            var last = views[^1].Transform;
            if (IsRadial)
            {
                // The inverse turn is the list angle now brought to zero. With ends at 0 and 90, a
                // turn of -30 gives 30, inside; a turn of 30 gives 330, outside.
                outside = IsOutside(ZAngle(first.LocalRotation), ZAngle(last.LocalRotation), ZAngle(Quaternion.Inverse(rawRotation)));
            }
            else if (layoutType == eType.VERTICAL)
            {
                float d = layoutDirection == eDirection.POSITIVE ? -rawPosition.Y : rawPosition.Y;
                outside = IsOutside(first.LocalPosition.Y, last.LocalPosition.Y, d);
            }
        }
        scrollView?.SetBoundsRestrictionState(outside && !CanContentLoop);
    }

    /// <summary>
    /// The ends may come in either order, and a value equal to an end is inside.
    /// </summary>
    private static bool IsOutside(float zA, float zB, float zD) => zD < MathF.Min(zA, zB) || zD > MathF.Max(zA, zB);

    // Euler angles come back already in [0, 360).
    private static float ZAngle(Quaternion zRotation) => Engine.Mathx.EngineMath.ToEuler(zRotation).Z;

    public virtual void MoveTo(Component? zElement, bool zInstant)
    {
        moveStartRot = Transform.Rotation;
        moveStartPos = Transform.Position;
        // With no element the target stays at the start; the move still runs but changes nothing.
        moveTargetPos = moveStartPos;
        moveTargetRot = moveStartRot;
        if (zElement != null)
        {
            if (IsRadial)
            {
                // Cancels the element's own angle: one at 40 degrees asks for a turn of -40, which
                // brings it to zero.
                moveTargetRot = Quaternion.Inverse(zElement.Transform.LocalRotation);
            }
            else if (scrollView != null)
            {
                var p = scrollView.ConvertToWorldPoint(-scrollView.ConvertToLocalPoint(zElement.Transform.Position));
                // A disallowed axis gets 0, so with only horizontal scrolling a p of (-3, 1)
                // shifts x by -3 and leaves y alone.
                moveTargetPos += new Vector3(scrollView.AllowHorizontalScroll ? p.X : 0f, scrollView.AllowVerticalScroll ? p.Y : 0f, p.Z);
            }
        }
        IsMovingToObject = true;
        isMoveInstant = zInstant;
        moveTimer = 0f;
    }

    public void UpdateContent(float zDeltaTime)
    {
        // Read before the timer advances, so a timed move shows its start first, and the target is
        // applied before the move is marked complete.
        float p = MoveProgress;
        var want = Vector3.Lerp(moveStartPos, moveTargetPos, p);
        var diff = want - Transform.Position;
        // Applied as an offset from the current place, not set directly, so that rawPosition
        // follows.
        TranslateContent(scrollView?.ConvertToLocalVector(diff) ?? diff);
        var r = Quaternion.Lerp(moveStartRot, moveTargetRot, p);
        // Removing the current rotation first leaves only the turn still needed to reach r.
        RotateContent(Quaternion.Inverse(Transform.Rotation) * r);
        if (p >= 1f) IsMovingToObject = false;
        moveTimer += zDeltaTime;
    }
}
