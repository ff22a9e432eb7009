using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;

namespace ZephParty.Debug.Guesstimate;

/// <summary>Small pieces shared by the tool's panels.</summary>
public static class GuesstimateToolGuiHelper
{
    public const float DELETE_BUTTON_WIDTH = 90f;
    public const float SHIFT_BUTTON_WIDTH = 30f;

    /// <summary>The widget's rectangle on screen (y up), from its world corners through its camera.</summary>
    public static Rect GetScreenRect(Widget zWidget)
    {
        var corners = zWidget.WorldCorners;
        var camera = GuiCamera.FindCameraForLayer(zWidget.SceneObject.Layer);
        Vector3 bottomLeft = camera?.WorldToScreen(corners[0]) ?? corners[0];
        Vector3 topRight = camera?.WorldToScreen(corners[2]) ?? corners[2];
        return Rect.MinMaxRect(bottomLeft.X, bottomLeft.Y, topRight.X, topRight.Y);
    }

    /// <summary>The screen rectangle in GUI coordinates, measured from the top of the screen.</summary>
    public static Rect GetGuiRect(Widget zWidget, int zScreenHeight)
    {
        var screen = GetScreenRect(zWidget);
        return new Rect(screen.X, zScreenHeight - screen.Y - screen.Height, screen.Width, screen.Height);
    }

    public static string GetObjectDepthText(int zIndex, int zCount)
    {
        if (zIndex == 0) return "Top";
        if (zCount >= 2 && zIndex == zCount - 1) return "Bottom";
        return "";
    }

    /// <summary>-1 for up, +1 for down, 0 for neither or both.</summary>
    public static int DrawShiftButtons(ImmediateGui zGui, float zButtonWidth)
    {
        var up = zGui.LayoutButton("/\\", SHIFT_BUTTON_WIDTH);
        var down = zGui.LayoutButton("V", SHIFT_BUTTON_WIDTH);
        return up == down ? 0 : up ? -1 : 1;
    }

    /// <summary>With the lock asked for, deleting needs Ctrl held; without it the button only says so.</summary>
    public static bool DrawDeleteButton(ImmediateGui zGui, bool zLockBehindCtrl, float zButtonWidth)
    {
        var locked = zLockBehindCtrl && !zGui.ControlHeld;
        var pressed = zGui.LayoutButton(locked ? "(Hold Ctrl)" : "Delete", DELETE_BUTTON_WIDTH);
        return pressed && !locked;
    }
}
