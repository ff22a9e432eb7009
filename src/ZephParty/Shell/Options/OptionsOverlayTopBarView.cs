/*
 * Switches the top bar's icon objects to match whether the panel is open, with cog and cross set
 * to opposite states from the one flag.
 */
using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Widgets;

namespace ZephParty.Shell.Options;

/// <summary>The cog in the top bar; drawn as a cross while the panel is open.</summary>
public class OptionsOverlayTopBarView : Component
{
    public ButtonInteractionToggleViewTabMo cogButton = new();
    public SceneObjectTabMo cogVisual = new();
    public SceneObjectTabMo crossVisual = new();
    public SceneObjectTabMo backSprite = new();

    public void RefreshView(bool zFull)
    {
        cogButton.Value?.RefreshToggleState(zFull);
        cogVisual.Value?.EnsureActive(!zFull);
        crossVisual.Value?.EnsureActive(zFull);
        // With no current app state the screen counts as NONE, which keeps the back sprite hidden.
        var screen = GuiController.TryCurrentAppGuiState()?.CurrentScreen.ScreenType ?? eGuiScreenType.NONE;
        backSprite.Value?.EnsureActive(!zFull && screen == eGuiScreenType.SORTING);
    }
}
