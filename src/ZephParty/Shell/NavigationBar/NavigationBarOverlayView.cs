using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;

namespace ZephParty.Shell.NavigationBar;

/// <summary>The strip with the back button; the button shows only where the current screen has a way back.</summary>
public class NavigationBarOverlayView : GuiTransitioningOverlayView<NavigationBarOverlayState>
{
    public SceneObject? backButton;
    public bool isBackButtonVisible;

    public override eGuiOverlayType OverlayType => eGuiOverlayType.NAVIGATION_BAR;

    public override bool IsAllowingInteraction
        => base.IsAllowingInteraction && GuiController.TryCurrentAppGuiState()?.CurrentScreen is not TransitioningGuiScreenState { IsMidTransition: true };

    protected override void RefreshView(NavigationBarOverlayState zState)
    {
        base.RefreshView(zState);
        if (Refresh() && backButton != null) backButton.SetActive(isBackButtonVisible);
    }

    /// <summary>True when the rule's answer differs from the stored flag or from the button's own active flag.</summary>
    public bool Refresh()
    {
        bool visible = NavigationBarOverlayVisibilityHelper.IsBackButtonOnCurrentScreen(GuiController.TryCurrentAppGuiState()?.CurrentScreen);
        if (visible == isBackButtonVisible && backButton != null && visible == backButton.ActiveSelf) return false;
        isBackButtonVisible = visible;
        return true;
    }
}
