/*
 * Mirrors a target widget's local position and scale into public fields. Start hooks the zoom and
 * pan events of the view found by GetComponent, and those events and RefreshView all end in
 * EnsureCorrectPosition, which copies the present values. The pixel size and screen position are
 * measured in BeforeFirstRefresh alone, so they don't follow later movement. Without a target the
 * refreshes do nothing, and the target itself is read but not moved.
 */
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Widgets;

/// <summary>Keeps track of a zoomed widget's position and scale beside a widget zoom view.</summary>
public class GuiZoomingBackgroundAffectorView : Component
{
    public Widget? target;
    public Vector3 targetPos;
    public Vector3 currentScale;
    public Vector3 widgetPixelSize;
    public Vector3 widgetPixelPos;
    private GuiWidgetZoomableImageView? zoomImageView;
    private bool dirty;

    protected override void Start()
    {
        zoomImageView = GetComponent<GuiWidgetZoomableImageView>();
        zoomImageView?.ZoomAppliedEvent.RegisterListener(HandleUserZoom);
        zoomImageView?.PanAppliedEvent.RegisterListener(HandleUserPan);
    }

    public void BeforeFirstRefresh()
    {
        if (target == null) return;
        var s = target.Transform.LocalScale;
        // Local scale is multiplied in, so a width of 200 at scale 1.5 is recorded as 300.
        widgetPixelSize = new Vector3(target.Width * s.X, target.Height * s.Y, 0f);
        var camera = GuiCamera.FindCameraForLayer(target.SceneObject.Layer, target.SceneObject.World);
        widgetPixelPos = camera?.WorldToScreen(target.Transform.Position) ?? Vector3.Zero;
        targetPos = target.Transform.LocalPosition;
        currentScale = s;
        // The scale was just copied and would compare as unchanged, so this flag makes
        // CanUpdateZoom true until the next EnsureCorrectPosition.
        dirty = true;
    }

    public void RefreshView() => EnsureCorrectPosition();

    public bool CanUpdateZoom() => target != null && (dirty || currentScale != target.Transform.LocalScale);

    public void EnsureCorrectPosition()
    {
        if (target == null) return;
        targetPos = target.Transform.LocalPosition;
        if (CanUpdateZoom())
        {
            var s = target.Transform.LocalScale;
            currentScale = new Vector3(s.X, s.Y, 0f);
        }
        dirty = false;
    }

    public void HandleUserZoom()
    {
        if (target == null) return;
        var s = target.Transform.LocalScale;
        currentScale = new Vector3(s.X, s.Y, 0f);
        EnsureCorrectPosition();
    }

    public void HandleUserPan()
    {
        if (target == null) return;
        targetPos = target.Transform.LocalPosition;
        EnsureCorrectPosition();
    }
}
