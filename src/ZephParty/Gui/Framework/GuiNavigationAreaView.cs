using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Framework;

/// <summary>Shows or hides a back button by mode; a ready piece for views that want one.</summary>
public class GuiNavigationAreaView : Component
{
    public SceneObject? backButtonOwner;
    private eGuiNavigationAreaMode? displayedMode;

    public eGuiNavigationAreaMode? DisplayedMode => displayedMode;

    public void BeforeFirstRefresh()
    {
    }

    public void RefreshView(eGuiNavigationAreaMode zNewMode)
    {
        if (displayedMode == zNewMode) return;
        DisplayMode(zNewMode);
    }

    private void DisplayMode(eGuiNavigationAreaMode zMode)
    {
        if (zMode == eGuiNavigationAreaMode.SHOWING_BACK_BUTTON) backButtonOwner?.SetActive(true);
        else if (zMode == eGuiNavigationAreaMode.SHOWING_NOTHING) backButtonOwner?.SetActive(false);
        displayedMode = zMode;
    }
}
