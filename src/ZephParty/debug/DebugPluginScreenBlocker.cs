using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug;

/// <summary>A debug blocker that shows what a simulated device service would have done, until a game time.</summary>
public class DebugPluginScreenBlocker : Component
{
    public static float ShowUntilTime = -1f;
    public static Rect PopoverRect = new(0f, 0f, 1f, 1f);
    public static string Title = "";
    public static Texture2D? Image;
    public static string Caption = "";
}
