using ZephParty.Gui.Framework;
using ZephParty.Gui.Visuals;

namespace ZephParty.Shell.Startup;

/// <summary>The start screen: the app's name over the backdrop while the app settles; it hands over to the main
/// menu once the screen is settled, the camera is ready and the intro slides are closed, and the wait has passed.</summary>
public class StartupScreenView : GuiTransitioningScreenView<StartupScreenState>
{
    /// <summary>How long the settled start screen stays before it hands over.</summary>
    public const float INTRO_ANIMATION_WAIT_SECONDS = 0.2f;

    public ViewValueSunburstView? sunburstView;
    public float introAnimationWaitDuration = INTRO_ANIMATION_WAIT_SECONDS;
    public float introAnimationTimer;

    public override eGuiScreenType ScreenType => eGuiScreenType.STARTUP;

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        introAnimationTimer = 0f;
        sunburstView?.BeforeFirstRefresh(true, false, false);
    }

    protected override void RefreshView(StartupScreenState zState)
    {
        base.RefreshView(zState);
        sunburstView?.RefreshView(false);
        var gui = GuiController.TryCurrentAppGuiState();
        if (gui == null || !StartupScreenLeaveRule.MayCountTime(zState, gui.OverlayStateContainer, IntroSlidesCanShow())) return;
        introAnimationTimer += SceneObject.World?.Time.DeltaTime ?? 0f;
        if (introAnimationTimer <= introAnimationWaitDuration) return;
        RaiseInputEvent(new StartupScreenEventArgs(StartupScreenEventArgs.eType.LEAVE, StartupScreenLeaveRule.IsFirstVisit(gui.History)));
    }

    private bool IntroSlidesCanShow()
    {
        var overlays = SceneObject.GetComponentInParent<GuiView>(true)?.overlayContainer;
        return overlays is not { IsAlive: true } || overlays.HasViewForType(eGuiOverlayType.INTRO_SLIDES);
    }

    public override void LastRefresh()
    {
        base.LastRefresh();
        sunburstView?.SetValues();
    }
}
