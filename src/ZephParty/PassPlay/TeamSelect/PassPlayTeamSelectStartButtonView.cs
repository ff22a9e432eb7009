using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;

namespace ZephParty.PassPlay.TeamSelect;

/// <summary>The hold-to-start button: a fill across it as it is held, dimmed and untouchable while both teams point
/// at the same character. Disabling it releases a hold, so its timer drains.</summary>
public class PassPlayTeamSelectStartButtonView : Component
{
    public const float DISABLED_ALPHA = 0.4f;

    public GuiSimpleButtonView? startButton;
    public BasicSprite? fillSprite;
    public Widget? body;

    public bool IsEnabled => startButton?.IsInteractivityEnabled ?? false;

    public void RefreshSelection(bool zValid)
    {
        if (startButton == null) return;
        if (startButton.IsInteractivityEnabled != zValid) startButton.EnsureInteractivitySet(zValid);
        if (body != null) body.Alpha = zValid ? 1f : DISABLED_ALPHA;
    }

    public void RefreshFill(float zProportion)
    {
        if (fillSprite != null) fillSprite.FillAmount = Math.Clamp(zProportion, 0f, 1f);
    }
}
