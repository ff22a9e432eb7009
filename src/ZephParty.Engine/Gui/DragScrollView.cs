using System.Numerics;
using ZephParty.Engine.Scenes;

namespace ZephParty.Engine.Gui;

/// <summary>Put on a collider inside a scroll view's content: passes its presses, drags and wheel steps on to the
/// scroll view above it.</summary>
public class DragScrollView : Component, IGuiPressHandler, IGuiDragHandler, IGuiScrollHandler
{
    private ScrollView? scrollView;

    /// <summary>The scroll view driven; the nearest one above when not set.</summary>
    public ScrollView? ScrollView
    {
        get => scrollView ??= SceneObject.GetComponentInParent<ScrollView>();
        set => scrollView = value;
    }

    /// <summary>A press went to the scroll view and its release has not.</summary>
    public bool IsPressed { get; private set; }

    public virtual void OnPress(bool zPressed)
    {
        var sv = ScrollView;
        if (sv == null || !IsActiveAndEnabled) return;
        IsPressed = zPressed;
        sv.Press(zPressed);
    }

    public virtual void OnDrag(Vector2 zDelta)
    {
        var sv = ScrollView;
        if (sv != null && IsActiveAndEnabled) sv.Drag();
    }

    public virtual void OnScroll(float zDelta)
    {
        var sv = ScrollView;
        if (sv != null && IsActiveAndEnabled) sv.Scroll(zDelta);
    }

    protected internal override void OnDisable()
    {
        // A press left open would keep the scroll view held.
        if (IsPressed) ScrollView?.Press(false);
        IsPressed = false;
    }
}
