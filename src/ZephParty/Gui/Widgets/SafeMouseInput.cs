using System.Numerics;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Widgets;

/// <summary>The mouse as the widgets see it: only the primary button counts, so that no secondary button ever
/// acts on the app.</summary>
public static class SafeMouseInput
{
    public const int LEFT_MOUSE_BUTTON_INDEX = 0;

    /// <summary>Secondary buttons count only while authoring; the app never runs in an editor here.</summary>
    public static bool RunningInEditor { get; set; }

    public static bool ShouldAllowMouseButton(int zMouseButtonIndex) => zMouseButtonIndex == LEFT_MOUSE_BUTTON_INDEX || RunningInEditor;

    public static bool GetMouseButton(int zMouseButtonIndex)
        => ShouldAllowMouseButton(zMouseButtonIndex) && EngineWorld.Current?.Input.GetMouseButton(zMouseButtonIndex) == true;

    public static bool GetMouseButtonDown(int zMouseButtonIndex)
        => ShouldAllowMouseButton(zMouseButtonIndex) && EngineWorld.Current?.Input.GetMouseButtonDown(zMouseButtonIndex) == true;

    public static bool GetMouseButtonUp(int zMouseButtonIndex)
        => ShouldAllowMouseButton(zMouseButtonIndex) && EngineWorld.Current?.Input.GetMouseButtonUp(zMouseButtonIndex) == true;

    /// <summary>Screen pixels from the bottom left, z 0.</summary>
    public static Vector3 mousePosition
    {
        get
        {
            var p = EngineWorld.Current?.Input.MousePosition ?? Vector2.Zero;
            return new Vector3(p.X, p.Y, 0f);
        }
    }
}
