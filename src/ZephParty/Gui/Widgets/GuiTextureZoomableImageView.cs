/*
 * Maps zoom to the width of the visible UV rectangle, where a narrower rectangle means a closer
 * view, and panning to its position. The base class calls ApplyZoomChange before ApplyPanChange,
 * so the pan can correct the position after a zoom.
 */
using System.Numerics;
using ZephParty.Engine.Mathx;

namespace ZephParty.Gui.Widgets;

/// <summary>Zooms and pans by cropping the texture's UV rectangle; the widget stays put.</summary>
public class GuiTextureZoomableImageView : GuiZoomableImageView
{
    public float DisplayedZoom => UV.Width == 0f ? 1f : UVRectWidthAtDefaultZoom / UV.Width;

    public float CalculateNewZoom(float zMultiplier) => RestrictZoom(DisplayedZoom * zMultiplier);

    public float RestrictZoom(float zZoom) => Math.Clamp(zZoom, minZoom, maxZoom);

    public override void ApplyZoomChange(float zMultiplier)
    {
        base.ApplyZoomChange(zMultiplier);
        var uv = UV;
        float z = CalculateNewZoom(zMultiplier);
        float ratio = uv.Height == 0f ? 1f : uv.Width / uv.Height;
        // With a default width of 1, zoom 2 gives width 0.5; X and Y stay put here, and the
        // following pan brings back the point under the fingers.
        float width = UVRectWidthAtDefaultZoom / z;
        UV = new Rect(uv.X, uv.Y, width, width / ratio);
    }

    public Vector2 RestrictMovement(Vector2 zMovement)
    {
        var uv = UV;
        var a = allowedAreaUVRect;
        // A rectangle from 0.2 to 0.7 within 0 to 1 may move by -0.2 to 0.3.
        return new Vector2(ClampLowerFirst(zMovement.X, a.XMin - uv.XMin, a.XMax - uv.XMax), ClampLowerFirst(zMovement.Y, a.YMin - uv.YMin, a.YMax - uv.YMax));
    }

    public override void ApplyPanChange(Vector2 zMovement)
    {
        var m = RestrictMovement(zMovement);
        var uv = UV;
        UV = new Rect(uv.X + m.X, uv.Y + m.Y, uv.Width, uv.Height);
        base.ApplyPanChange(zMovement);
    }
}
