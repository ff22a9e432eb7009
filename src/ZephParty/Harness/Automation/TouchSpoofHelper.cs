using System.Numerics;
using ZephParty.Core.Logging;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Harness.Automation;

/// <summary>What the spoofs share: widgets found by their path in the scene, their screen points, the screen size
/// and the drag progress rule.</summary>
public static class TouchSpoofHelper
{
    /// <summary>The widget of the active scene object at the path; none for an empty path or nothing found.</summary>
    public static Widget? FindWidget(string? zPath)
    {
        if (string.IsNullOrEmpty(zPath)) return null;
        var o = EngineWorld.Current?.FindObject(zPath);
        return o?.GetComponent<Widget>();
    }

    /// <summary>The path from the root, as a widget's target is stored.</summary>
    public static string PathOf(Component? zComponent) => zComponent == null ? "" : SceneObjectLog.GetObjectNameHeirarchy(zComponent);

    /// <summary>The widget's world centre projected by the main camera to screen pixels; (0, 0) without one.</summary>
    public static Vector2 ScreenPoint(Widget? zWidget)
    {
        if (zWidget == null || !zWidget.IsAlive) return Vector2.Zero;
        var corners = zWidget.WorldCorners;
        var centre = (corners[0] + corners[2]) * 0.5f;
        var camera = GuiCamera.List.Count > 0 ? GuiCamera.List[0] : null;
        if (camera == null) return Vector2.Zero;
        var s = camera.WorldToScreen(centre);
        return new Vector2(s.X, s.Y);
    }

    /// <summary>The tablet path when it finds a widget, else the phone path when that does, else the path as it was.</summary>
    public static string ChooseTabMoPath(string zCurrent, string zTablet, string zMobile)
    {
        if (FindWidget(zTablet) != null) return zTablet;
        if (FindWidget(zMobile) != null) return zMobile;
        return zCurrent;
    }

    public static Vector2 ScreenSize => new(GuiScreen.Width, GuiScreen.Height);

    /// <summary>How far along a drag is: held at the start until its delay has passed, then linear to its end;
    /// 0 when there is no time left to move in.</summary>
    public static float DragProportion(float zTime, float zStartTime, float zEndTime, float zDelay)
    {
        float s = zStartTime + zDelay;
        if (zEndTime == s) return 0f;
        return Math.Clamp((zTime - s) / (zEndTime - s), 0f, 1f);
    }
}
