/*
 * Brings the cog menu's objects into line with the overlay state on every refresh.
 * BeforeFirstRefresh starts from the closed position with the panel object off. RefreshView then
 * compares the state's mode with currentMode, and a difference starts the slide. The panel object
 * stays on until the slide out has ended.
 */
using ZephParty.Engine.Gui;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Widgets;

namespace ZephParty.Shell.Options;

/// <summary>The cog menu over every screen but the start screen: the top bar always, the panel in FULL_SCREEN.</summary>
public class OptionsOverlayView : GuiTransitioningOverlayView<OptionsOverlayState>
{
    public OptionsOverlayTopBarView? topBarView;
    public OptionsOverlayFullView? fullView;
    public Widget? transitioningContainer;
    public SlidingPanelView? slidingView;
    public OptionsOverlayState.eMode currentMode = OptionsOverlayState.eMode.TOP_BAR_ONLY;

    public override eGuiOverlayType OverlayType => eGuiOverlayType.OPTIONS;

    /// <summary>
    /// A missing state fails the pattern too, so it does not block what lies below.
    /// </summary>
    public override bool IsBlockingInteractionBelow => ObtainState() is { Mode: OptionsOverlayState.eMode.FULL_SCREEN };

    public override bool IsAllowingInteraction
    {
        get
        {
            if (!base.IsAllowingInteraction) return false;
            if (GuiController.TryCurrentAppGuiState()?.CurrentScreen is TransitioningGuiScreenState { IsMidTransition: true }) return false;
            // Clicks are refused while the panel slides; with no sliding view there is nothing to
            // wait for.
            return slidingView is not { IsTransitioning: true };
        }
    }

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        currentMode = OptionsOverlayState.eMode.TOP_BAR_ONLY;
        topBarView?.RefreshView(false);
        fullView?.BeforeFirstRefresh();
        fullView?.SceneObject.SetActive(false);
        slidingView?.RefreshView(false, true);
    }

    protected override void RefreshView(OptionsOverlayState zState)
    {
        base.RefreshView(zState);
        bool full = zState.Mode == OptionsOverlayState.eMode.FULL_SCREEN;
        if (full)
        {
            // Switched on before its refresh and before the slide starts, so the panel is visible
            // as it comes in.
            if (fullView != null && !fullView.SceneObject.ActiveSelf) fullView.SceneObject.SetActive(true);
            fullView?.RefreshView();
        }
        // The timeline is set up only when the mode changes; doing so on each refresh would
        // restart a running slide.
        if (zState.Mode != currentMode)
        {
            slidingView?.InitialiseTimeline(full);
            currentMode = zState.Mode;
        }
        slidingView?.RefreshView(full, false);
        // The panel is switched off once it has slid away.
        if (!full && fullView != null && fullView.SceneObject.ActiveSelf && slidingView is not { IsTransitioning: true })
            fullView.SceneObject.SetActive(false);
        topBarView?.RefreshView(full);
    }
}
