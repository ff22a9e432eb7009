/*
 * Moves scroll content by drags and by timed or instant moves, both of which go through
 * TranslateContent. MoveTo only records the start, the target and the mode; UpdateContent, called
 * once per frame during a move, does the moving. The move's end points are world positions, while
 * the running position is local, so offsets are converted through the scroll view when there is
 * one.
 */
using System.Numerics;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Widgets;

/// <summary>
/// The visible content of a swipe scroll view. Least form: straight content translates with the drag and runs
/// moves to a point; the spawned radial item list and the end-of-list restrictions are still to come.
/// </summary>
public class GuiSwipeScrollViewContent : Component
{
    public bool CanContentLoop;
    public GuiSwipeScrollView? scrollView;
    public bool IsMovingToObject { get; set; }
    private bool isMoveInstant;
    private float moveTimer;
    private Vector3 moveStartPos;
    private Vector3 moveTargetPos;
    /// <summary>
    /// Local position built up from all offsets; TranslateContent overwrites the transform with it,
    /// so a position set directly on the transform is lost at the next translation.
    /// </summary>
    private Vector3 rawPosition;

    public Vector3 RawPosition => rawPosition;

    public void BindScrollView(GuiSwipeScrollView zView) => scrollView = zView;

    public void Reset()
    {
        IsMovingToObject = false;
        moveTimer = 0f;
        rawPosition = Vector3.Zero;
        Transform.LocalPosition = Vector3.Zero;
        moveStartPos = moveTargetPos = Vector3.Zero;
    }

    public void MarkMoveComplete() => IsMovingToObject = false;

    public virtual float MoveDuration => 0f;

    /// <summary>
    /// The zero test comes before the division; with the base duration of 0 each move completes in
    /// its first update.
    /// </summary>
    public virtual float MoveProgress => isMoveInstant || MoveDuration == 0f ? 1f : Math.Clamp(moveTimer / MoveDuration, 0f, 1f);

    public virtual void Drag(Vector3 zWorldOffset)
    {
        var view = scrollView;
        // Subtracting the converted origin removes the view's own position and leaves a pure
        // offset.
        var translation = view == null ? zWorldOffset : view.ConvertToLocalPoint(new Vector3(zWorldOffset.X, zWorldOffset.Y, 0f)) - view.ConvertToLocalPoint(Vector3.Zero);
        TranslateContent(translation);
    }

    public void TranslateContent(Vector3 zLocalOffset)
    {
        rawPosition += zLocalOffset;
        Transform.LocalPosition = rawPosition;
    }

    public virtual void MoveTo(Component? zElement, bool zInstant)
    {
        moveStartPos = Transform.Position;
        var target = moveStartPos;
        if (zElement != null && scrollView != null)
        {
            // The element's local offset is negated to bring it to the view's origin: an element
            // at Y -300 asks for a shift of +300. Axes that may not scroll get no shift.
            var p = scrollView.ConvertToWorldPoint(-scrollView.ConvertToLocalPoint(zElement.Transform.Position));
            target += new Vector3(scrollView.AllowHorizontalScroll ? p.X : 0f, scrollView.AllowVerticalScroll ? p.Y : 0f, p.Z);
        }
        moveTargetPos = target;
        IsMovingToObject = true;
        isMoveInstant = zInstant;
        moveTimer = 0f;
    }

    public void UpdateContent(float zDeltaTime)
    {
        // Progress is read before the timer advances, so a timed move spends its first update at
        // the start. With duration 0.2 and steps of 0.1 it passes 0, 0.5 and 1, and the flag
        // clears only after the content is placed on the target.
        float p = MoveProgress;
        var want = Vector3.Lerp(moveStartPos, moveTargetPos, p);
        var diff = want - Transform.Position;
        TranslateContent(scrollView?.ConvertToLocalVector(diff) ?? diff);
        if (p >= 1f) IsMovingToObject = false;
        moveTimer += zDeltaTime;
    }
}
