/*
 * Drives an overlay's life in the GUI state's container, from building its state to removing it.
 * For states with a writable phase, opening and closing normally just start a transition; the
 * view's finished event later leads to MarkTransitionComplete, which settles the phase or drops
 * the state. States without one are simply present or absent. The provider is asked at each call,
 * so no container is kept here.
 */
namespace ZephParty.Gui.Framework;

/// <summary>Opens, forces, closes and completes overlays in the current GUI state's overlay container.</summary>
public class GuiOverlaySystemController
{
    private readonly Func<GuiState> guiStateProvider;

    public GuiOverlaySystemController(Func<GuiState> zGuiStateProvider)
    {
        guiStateProvider = zGuiStateProvider;
    }

    private GuiOverlayStateContainer Container => guiStateProvider().OverlayStateContainer;

    private IWritableGuiOverlayStateContainer WritableContainer => guiStateProvider().WritableOverlayStateContainer;

    /// <summary>The configuration is used only when a new state is made; an existing state keeps its own.</summary>
    public void EnsureOverlayOpen(eGuiOverlayType zOverlayType, GuiOverlayInitialConfiguration? zInitialConfig)
    {
        var state = GetOrBuild(zOverlayType, zInitialConfig);
        // An overlay already entering or settled is left alone, so repeated opens do not restart
        // its intro. One caught in TRANSITIONING_OUT turns back to TRANSITIONING_IN with its
        // existing state.
        if (state is IWritableTransitioningGuiOverlayState t
            && t.TransitionPhase is not (eTransitionPhase.TRANSITIONING_IN or eTransitionPhase.IN))
            t.TransitionPhase = eTransitionPhase.TRANSITIONING_IN;
    }

    /// <summary>As open, but the intro always restarts.</summary>
    public void ForceOverlayTransitionIn(eGuiOverlayType zOverlayType, GuiOverlayInitialConfiguration? zInitialConfig)
    {
        var state = GetOrBuild(zOverlayType, zInitialConfig);
        if (state is IWritableTransitioningGuiOverlayState t) t.TransitionPhase = eTransitionPhase.TRANSITIONING_IN;
    }

    public void EnsureOverlayClosed(eGuiOverlayType zOverlayType, bool zImmediateKill)
    {
        var state = Container.GetOverlayState(zOverlayType);
        if (state == null) return;
        // States without a writable phase, and immediate kills, skip the outro and reach the
        // removal at the end.
        if (state is IWritableTransitioningGuiOverlayState t && !zImmediateKill)
        {
            switch (t.TransitionPhase)
            {
                case eTransitionPhase.OUT:
                    WritableContainer.RemoveOverlayStatesOfType(zOverlayType);
                    break;
                // The outro is already running, and its completion removes the state.
                case eTransitionPhase.TRANSITIONING_OUT:
                    break;
                default:
                    // This also covers TRANSITIONING_IN, so an overlay can start leaving before
                    // its intro ends.
                    t.TransitionPhase = eTransitionPhase.TRANSITIONING_OUT;
                    break;
            }
            return;
        }
        WritableContainer.RemoveOverlayStatesOfType(zOverlayType);
    }

    public void MarkTransitionComplete(eGuiOverlayType zOverlayType, eTransitionType zTransitionType)
    {
        if (zTransitionType == eTransitionType.OUT)
        {
            WritableContainer.RemoveOverlayStatesOfType(zOverlayType);
            return;
        }
        // A completion for an overlay that is already gone matches nothing and is ignored.
        if (Container.GetOverlayState(zOverlayType) is IWritableTransitioningGuiOverlayState t)
            t.TransitionPhase = TransitionTypeEnum.GetCompletePhase(zTransitionType);
    }

    public void EnsureOverlayOpenMatches(eGuiOverlayType zOverlayType, bool zShouldBeOpen, GuiOverlayInitialConfiguration? zInitialConfig)
    {
        if (zShouldBeOpen) EnsureOverlayOpen(zOverlayType, zInitialConfig);
        else EnsureOverlayClosed(zOverlayType, false);
    }

    public GuiOverlayState? RetrieveOverlayState(eGuiOverlayType zOverlayType) => Container.GetOverlayState(zOverlayType);

    private GuiOverlayState? GetOrBuild(eGuiOverlayType zOverlayType, GuiOverlayInitialConfiguration? zInitialConfig)
    {
        var state = Container.GetOverlayState(zOverlayType);
        // Reusing the present state keeps this path from adding a second one of the same type.
        if (state != null) return state;
        state = GuiOverlayStateFactory.Build(zOverlayType, zInitialConfig);
        // The factory gives null for NONE or an unknown type; nothing is added and the callers'
        // type tests then do nothing.
        if (state != null) WritableContainer.AddOverlayState(state);
        return state;
    }
}
