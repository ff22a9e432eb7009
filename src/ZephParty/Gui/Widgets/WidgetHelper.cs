using System.Numerics;
using ZephParty.Core.Util;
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

    /// <summary>The widget's bottom-left and top-right corners in world space.</summary>
    public static (Vector3 BottomLeft, Vector3 TopRight) GetDiagonalWorldCorners(Widget zWidget)
    {
        var p = zWidget.PivotOffset;
        float w = zWidget.Width, h = zWidget.Height;
        var m = zWidget.Transform;
        return (m.TransformPoint(new Vector3(-p.X * w, -p.Y * h, 0f)), m.TransformPoint(new Vector3(w - p.X * w, h - p.Y * h, 0f)));
    }

    /// <summary>A world point as a proportion of the widget's rectangle: (0, 0) bottom-left, (1, 1) top-right.</summary>
    public static Vector2 GetProportionInWidgetFromWorldPosition(Vector3 zWorldPosition, Widget zWidget, bool zTrackOutsideWidget)
    {
        var local = zWidget.Transform.InverseTransformPoint(new Vector3(zWorldPosition.X, zWorldPosition.Y, zWidget.Transform.Position.Z));
        var d = zWidget.DrawingDimensions;
        return new Vector2(MoreMathf.InverseLerp(d.X, d.Z, local.X, zTrackOutsideWidget), MoreMathf.InverseLerp(d.Y, d.W, local.Y, zTrackOutsideWidget));
    }

    public static Vector2 GetProportionInWidgetFromScreenPosition(Vector2 zScreenPosition, Widget zWidget, bool zTrackOutsideWidget)
    {
        var camera = GuiCamera.FindCameraForLayer(zWidget.SceneObject.Layer, zWidget.SceneObject.World);
        if (camera == null) return Vector2.Zero;
        return GetProportionInWidgetFromWorldPosition(camera.ScreenToWorld(new Vector3(zScreenPosition, 1f)), zWidget, zTrackOutsideWidget);
    }

    /// <summary>A proportion of a texture widget's rectangle as a texture coordinate of its UV rectangle.</summary>
    public static Vector2 GetProportionInTextureFromProportionWithinWidget(Vector2 zProportion, BasicSprite zTextureWidget, bool zTrackOutsideWidget)
    {
        var uv = zTextureWidget.OuterUV;
        return new Vector2(MoreMathf.Lerp(uv.XMin, uv.XMax, zProportion.X, zTrackOutsideWidget), MoreMathf.Lerp(uv.YMin, uv.YMax, zProportion.Y, zTrackOutsideWidget));
    }

    /// <summary>The texture coordinate under a screen point.</summary>
    public static Vector2 GetProportionInTextureFromScreenPosition(Vector2 zScreenPosition, BasicSprite zTextureWidget, bool zTrackOutsideWidget)
        => GetProportionInTextureFromProportionWithinWidget(GetProportionInWidgetFromScreenPosition(zScreenPosition, zTextureWidget, zTrackOutsideWidget), zTextureWidget, zTrackOutsideWidget);

    /// <summary>The texture coordinate under a 2D world point (z 0).</summary>
    public static Vector2 GetProportionInTextureFromWorldPosition(Vector2 zWorldPosition, BasicSprite zTextureWidget, bool zTrackOutsideWidget)
        => GetProportionInTextureFromProportionWithinWidget(GetProportionInWidgetFromWorldPosition(new Vector3(zWorldPosition, 0f), zTextureWidget, zTrackOutsideWidget), zTextureWidget, zTrackOutsideWidget);

    /// <summary>The text in the toolkit's colour markup, the colour as RRGGBB without alpha.</summary>
    public static string ColourWrapString(string zString, Color zColor) => "[" + ColorUtil.ToHexString(zColor, false) + "]" + zString + "[-]";

    /// <summary>The toolkit draws a widget with a per-batch copy of its material; this brings the copy up to date,
    /// keeping the batch's render queue.</summary>
    public static void CopyTextureMaterialPropertiesToDrawCall(Widget? zWidget)
    {
        if (zWidget == null) return;
        var material = zWidget.Material;
        var dynamic = zWidget.DrawCall?.DynamicMaterial;
        if (material == null || dynamic == null) return;
        int queue = dynamic.RenderQueue;
        dynamic.CopyPropertiesFrom(material);
        dynamic.RenderQueue = queue;
        if (dynamic.MainTexture != zWidget.MainTexture) dynamic.MainTexture = zWidget.MainTexture;
    }
}
