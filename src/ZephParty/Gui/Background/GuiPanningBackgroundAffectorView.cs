/*
 * Compares the target's local x and y with those kept from the last refresh and, when they differ,
 * sends this object's own screen shift to the background view. BeforeFirstRefresh sets both
 * baselines; without it the first shift would be measured from zero.
 */
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;

namespace ZephParty.Gui.Background;

/// <summary>Pans the shared background by its own screen movement whenever a target widget moves. Its owner
/// calls <see cref="BeforeFirstRefresh"/> and then <see cref="RefreshView"/> every frame.</summary>
public class GuiPanningBackgroundAffectorView : Component
{
    public Widget? target;
    public Vector2 targetPos;
    public Vector2 widgetPixelPos;

    public virtual void BeforeFirstRefresh()
    {
        if (target != null) targetPos = LocalXY(target);
        widgetPixelPos = ScreenPosition();
    }

    public void RefreshView()
    {
        if (target == null) return;
        var now = LocalXY(target);
        // Returning here leaves widgetPixelPos as it was, so any movement of this object while the
        // target rests is included in the next shift.
        if (now == targetPos) return;
        var pixels = ScreenPosition();
        GuiBackgroundView.Instance?.MoveBackground(pixels - widgetPixelPos);
        widgetPixelPos = pixels;
        targetPos = now;
    }

    private static Vector2 LocalXY(Widget zWidget) => new(zWidget.Transform.LocalPosition.X, zWidget.Transform.LocalPosition.Y);

    private Vector2 ScreenPosition()
    {
        var camera = GuiCamera.FindCameraForLayer(SceneObject.Layer, World);
        // Without a camera for the layer the position reads as zero.
        if (camera == null) return Vector2.Zero;
        var s = camera.WorldToScreen(Transform.Position);
        return new Vector2(s.X, s.Y);
    }
}
