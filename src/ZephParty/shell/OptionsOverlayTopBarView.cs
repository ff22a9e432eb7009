/*
 * Switches the top bar's pictures and the button's toggle state to match whether the options panel
 * is open, reading the current screen from GuiController for the back sprite.
 */
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Widgets;

namespace ZephParty.Shell;

/// <summary>The cog in the top bar; drawn as a cross while the panel is open.</summary>
public class OptionsOverlayTopBarView : Component
{
    public ButtonInteractionToggleViewTabMo cogButton = new();
    public SceneObjectTabMo cogVisual = new();
    public SceneObjectTabMo crossVisual = new();
    public SceneObjectTabMo backSprite = new();

    /// <summary>
    /// On SORTING, false shows cog and back sprite and hides the cross; true shows only the cross.
    /// </summary>
    public void RefreshView(bool zFull)
    {
        cogButton.Value?.RefreshToggleState(zFull);
        SetActive(cogVisual.Value, !zFull);
        SetActive(crossVisual.Value, zFull);
        // Without a current GUI state the screen counts as NONE, which keeps the back sprite
        // hidden.
        var screen = GuiController.TryCurrentAppGuiState()?.CurrentScreen.ScreenType ?? eGuiScreenType.NONE;
        SetActive(backSprite.Value, !zFull && screen == eGuiScreenType.SORTING);
    }

    private static void SetActive(SceneObject? zObject, bool zActive)
    {
        // An unassigned object is skipped, and SetActive runs only on a real change.
        if (zObject != null && zObject.ActiveSelf != zActive) zObject.SetActive(zActive);
    }
}
