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
    private static readonly Action<GuiFont> onFontTextureRebuilt = OnFontTextureRebuilt;

    /// <summary>Has every panel report the start and end of its late refresh here; once per run.</summary>
    public static void Install()
    {
        if (installed) return;
        installed = true;
        Panel.LateRefreshBegin += NotifyOfPanelLateRefreshBegin;
        Panel.LateRefreshEnd += NotifyOfPanelLateRefreshEnd;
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
        int frame = EngineWorld.Current?.Time.FrameCount ?? 0;
        if (!fontTextureRebuiltSinceRefreshBegan || lastForcedRefreshFrame >= frame) return;
        lastForcedRefreshFrame = frame;
        zPanel.ForceLateRefresh();
    }

    /// <summary>Forgets the last forced frame, for a new world whose frames count from 0 again.</summary>
    public static void ResetForNewWorld() => lastForcedRefreshFrame = -1;
}
