/*
 * Zoom is the image widget's local scale and pan its local position, while the texture's UV
 * rectangle is left alone during gestures. Start remembers the initial position; ApplyZoomChange
 * and ApplyPanChange change the transform, and Reset, which also runs on disabling, restores it.
 * Panning is limited by the constraint widget when there is one.
 */
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Gui.Framework;

namespace ZephParty.Gui.Widgets;

/// <summary>Zooms and pans by scaling and moving a widget inside a constraining frame.</summary>
public class GuiWidgetZoomableImageView : GuiZoomableImageView
{
    public Widget? imageWidget;
    public Widget? panningConstraintWidget;
    private Vector2 originalPosition;
    /// <summary>
    /// Keeps Reset from moving the widget to (0, 0) when it runs before Start has stored a
    /// position.
    /// </summary>
    private bool originalTaken;

    public float MinZoom => minZoom;
    public float MaxZoom => maxZoom;
    public float DisplayedZoom => imageWidget?.Transform.LocalScale.X ?? 1f;

    protected override void Start()
    {
        base.Start();
        if (imageWidget != null)
        {
            var p = imageWidget.Transform.LocalPosition;
            originalPosition = new Vector2(p.X, p.Y);
            originalTaken = true;
        }
        GuiBackgroundView.Instance?.ResetZoom();
    }

    public override void ApplyZoomChange(float zMultiplier)
    {
        base.ApplyZoomChange(zMultiplier);
        if (imageWidget == null) return;
        float z = Math.Clamp(DisplayedZoom * zMultiplier, minZoom, maxZoom);
        // z stays 1: a zero depth scale makes the widget's matrix singular and every later touch mapping NaN.
        imageWidget.Transform.LocalScale = new Vector3(z, z, 1f);
    }

    public override void ApplyPanChange(Vector2 zMovement)
    {
        if (imageWidget != null && imageTexture != null)
        {
            float s = DisplayedZoom;
            var uv = UV;
            // Converts texture coordinates to local position units: a movement of 0.1 over a UV
            // width of 1, at scale 2 and widget width 400, is 80.
            var pixels = new Vector2(uv.Width == 0f ? 0f : s * zMovement.X / uv.Width * imageTexture.Width, uv.Height == 0f ? 0f : s * zMovement.Y / uv.Height * imageTexture.Height);
            var p = ConstrainPanning(pixels);
            imageWidget.Transform.LocalPosition = new Vector3(p, 0f);
        }
        base.ApplyPanChange(zMovement);
    }

    public Vector2 ConstrainPanning(Vector2 zMovement)
    {
        if (imageWidget == null) return Vector2.Zero;
        var lp = imageWidget.Transform.LocalPosition;
        // The movement is old centre minus new, so subtracting it makes the image follow the
        // fingers.
        var p = new Vector2(lp.X, lp.Y) - zMovement;
        if (panningConstraintWidget == null) return p;
        var c = panningConstraintWidget.Transform.LocalPosition;
        var scale = imageWidget.Transform.LocalScale;
        // Farthest the image centre may stray before an edge enters the frame: width 400 at scale
        // 2 and a frame of 300 give 400 - 150 = 250.
        float rx = imageWidget.Width * scale.X * 0.5f - panningConstraintWidget.Width / 2;
        float ry = imageWidget.Height * scale.Y * 0.5f - panningConstraintWidget.Height / 2;
        return new Vector2(ClampLowerFirst(p.X, c.X - rx, c.X + rx), ClampLowerFirst(p.Y, c.Y - ry, c.Y + ry));
    }

    protected override void HandleDisabled()
    {
        base.HandleDisabled();
        Reset();
    }

    public void Reset()
    {
        if (imageWidget != null)
        {
            imageWidget.Transform.LocalScale = Vector3.One;
            if (originalTaken) imageWidget.Transform.LocalPosition = new Vector3(originalPosition, 0f);
        }
        GuiBackgroundView.Instance?.ResetZoom();
    }
}
