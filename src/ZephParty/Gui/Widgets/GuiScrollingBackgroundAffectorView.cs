/*
 * Turns a scroll view's updates into screen-space deltas for the shared GuiBackgroundView.
 * BeforeFirstRefresh suspends this, and SetOriginalPosition takes a new baseline and resumes, so
 * movement between the two calls never reaches the background.
 */
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;

namespace ZephParty.Gui.Widgets;

/// <summary>Moves the shared background along with a scroll view, while tracking.</summary>
public class GuiScrollingBackgroundAffectorView : Component
{
    public enum eState
    {
        TRACKING = 0,
        NOT_TRACKING = 1,
    }

    public eState state = eState.TRACKING;
    public Vector2 screenPos;
    public GuiScrollView? dragScrollView;

    public Transform? ScreenPosition => dragScrollView?.Transform;

    /// <summary>
    /// The scroll view must be assigned before this runs, since nothing later registers the
    /// listener.
    /// </summary>
    protected override void Start() => dragScrollView?.OnScrollUpdated.RegisterListener(UpdateScroll);

    protected override void OnDestroy() => dragScrollView?.OnScrollUpdated.RemoveListener(UpdateScroll);

    public void BeforeFirstRefresh() => state = eState.NOT_TRACKING;

    public void SetOriginalPosition()
    {
        screenPos = CurrentScreenPosition();
        state = eState.TRACKING;
    }

    public void UpdateScroll()
    {
        if (state == eState.NOT_TRACKING) return;
        var p = CurrentScreenPosition();
        var delta = p - screenPos;
        // The baseline advances even when there is no background to move, so a background that
        // appears later is not given the missed movement in one jump.
        screenPos = p;
        GuiBackgroundView.Instance?.MoveBackground(delta);
    }

    private Vector2 CurrentScreenPosition()
    {
        if (dragScrollView == null) return Vector2.Zero;
        var o = dragScrollView.SceneObject;
        var camera = GuiCamera.FindCameraForLayer(o.Layer, o.World);
        if (camera == null) return Vector2.Zero;
        var s = camera.WorldToScreen(o.Transform.Position);
        return new Vector2(s.X, s.Y);
    }
}
