using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;

namespace ZephParty.Gui.Widgets;

/// <summary>Geometric questions about widgets.</summary>
public static class WidgetHelper
{
    /// <summary>The widget's rectangle in screen pixels (origin bottom left), through the GUI camera that draws
    /// its layer; empty when no camera draws it.</summary>
    public static Rect MeasureScreenRect(Widget zWidget)
    {
        var camera = GuiCamera.FindCameraForLayer(zWidget.SceneObject.Layer, zWidget.SceneObject.World);
        if (camera == null) return Rect.Zero;
        var corners = zWidget.WorldCorners;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in corners)
        {
            var s = camera.WorldToScreen(corner);
            min = Vector2.Min(min, new Vector2(s.X, s.Y));
            max = Vector2.Max(max, new Vector2(s.X, s.Y));
        }
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }
}
