using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Gui.Widgets;

namespace ZephParty.Gui.Visuals;

/// <summary>How many screen pixels one whole unit of texture coordinate covers on a widget.</summary>
public static class ScreenDensity
{
    /// <summary>(|d.x / ux|, |d.y / uy|) with d the widget's diagonal in screen pixels through the GUI camera that
    /// draws it (world units when none does) and (ux, uy) the size of its UV rectangle; 0 along an empty axis.</summary>
    public static Vector2 MeasureScreenPixelsPerUV2D(Widget zWidget, Rect zUVRect)
    {
        var (bl, tr) = WidgetHelper.GetDiagonalWorldCorners(zWidget);
        var camera = GuiCamera.FindCameraForLayer(zWidget.SceneObject.Layer, zWidget.SceneObject.World);
        if (camera != null)
        {
            bl = camera.WorldToScreen(bl);
            tr = camera.WorldToScreen(tr);
        }
        float dx = tr.X - bl.X, dy = tr.Y - bl.Y;
        return new Vector2(zUVRect.Width == 0f ? 0f : MathF.Abs(dx / zUVRect.Width), zUVRect.Height == 0f ? 0f : MathF.Abs(dy / zUVRect.Height));
    }

    /// <summary>The world distance between the widget's diagonal corners.</summary>
    public static float WorldDiagonal(Widget zWidget)
    {
        var (bl, tr) = WidgetHelper.GetDiagonalWorldCorners(zWidget);
        return Vector3.Distance(bl, tr);
    }

    public const float REFRESH_THRESHOLD = 0.001f;

    /// <summary>Whether the widget's world diagonal moved more than <see cref="REFRESH_THRESHOLD"/> from the one
    /// measured at the last refresh.</summary>
    public static bool HasDiagonalChanged(Widget zWidget, float zDiagonalAtLastRefresh)
        => MathF.Abs(WorldDiagonal(zWidget) - zDiagonalAtLastRefresh) > REFRESH_THRESHOLD;
}
