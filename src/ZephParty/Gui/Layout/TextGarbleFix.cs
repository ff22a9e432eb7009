using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Layout;

/// <summary>Keeps labels from showing garbled glyphs when a font's texture is rebuilt in the middle of a panel's
/// late refresh: such a panel refreshes once more, at most one extra refresh a frame.</summary>
public static class TextGarbleFix
{
    private static bool fontTextureRebuiltSinceRefreshBegan;
    private static int lastForcedRefreshFrame = -1;
    private static bool rebuildNotificationRegistered;
    private static bool installed;
    private static EngineWorld? lastWorld;
    private static readonly Action<GuiFont> onFontTextureRebuilt = OnFontTextureRebuilt;

    /// <summary>Has every panel report the start and end of its late refresh here; once per run.</summary>
    public static void Install()
    {
        if (installed) return;
        installed = true;
        Panel.LateRefreshBegin += NotifyOfPanelLateRefreshBegin;
        Panel.LateRefreshEnd += NotifyOfPanelLateRefreshEnd;
    }

    public static bool IsInstalled => installed;

    public static void Uninstall()
    {
        if (!installed) return;
        installed = false;
        Panel.LateRefreshBegin -= NotifyOfPanelLateRefreshBegin;
        Panel.LateRefreshEnd -= NotifyOfPanelLateRefreshEnd;
    }

    public static void NotifyOfPanelLateRefreshBegin(Panel zPanel)
    {
        if (!rebuildNotificationRegistered)
        {
            GuiFont.TextureRebuilt += onFontTextureRebuilt;
            rebuildNotificationRegistered = true;
        }
        fontTextureRebuiltSinceRefreshBegan = false;
    }

    public static void OnFontTextureRebuilt(GuiFont zFont) => fontTextureRebuiltSinceRefreshBegan = true;

    public static void NotifyOfPanelLateRefreshEnd(Panel zPanel)
    {
        var world = EngineWorld.Current;
        // Frame numbers count from 0 again in a new world.
        if (world != lastWorld)
        {
            lastWorld = world;
            lastForcedRefreshFrame = -1;
        }
        int frame = world?.Time.FrameCount ?? 0;
        if (!fontTextureRebuiltSinceRefreshBegan || lastForcedRefreshFrame >= frame) return;
        lastForcedRefreshFrame = frame;
        zPanel.ForceLateRefresh();
    }
}
