namespace ZephParty.Gui.Framework;

/// <summary>Base of every screen state the factory builds: a screen moving through its transition phases.
/// The calls set the phase unconditionally; the screen flow decides when they are allowed.</summary>
public class TransitioningGuiScreenState : GuiScreenState, IWritableTransitioningGuiScreenState
{
    /// <summary>Where a transition leads: for an outro the next screen, its configuration and both transition
    /// types; for an intro only the intro's transition type. Shared by reference.</summary>
    public class ScreenConstructionInfo
    {
        public eGuiScreenTransitionType transitionType = eGuiScreenTransitionType.STANDARD_VANILLA;
        public eGuiScreenTransitionType subsequentTransitionType;
        public eGuiScreenType screenType = eGuiScreenType.NONE;
        public GuiScreenInitialConfiguration? initialConfig;

        public ScreenConstructionInfo()
        {
            subsequentTransitionType = eGuiScreenTransitionType.NONE;
        }
    }

    private eTransitionPhase transitionPhase = eTransitionPhase.NONE;
    private ScreenConstructionInfo? constructionInfo;

    public TransitioningGuiScreenState(eGuiScreenType zScreenType, bool zUsingSharedBackground)
        : base(zScreenType, zUsingSharedBackground)
    {
    }

    public eTransitionPhase TransitionPhase => transitionPhase;

    public ScreenConstructionInfo? ConstructionInfo => constructionInfo;

    public bool IsMidTransition => TransitionPhaseEnum.IsMidTransition(transitionPhase);

    public override void Clone(GuiScreenState zState)
    {
        base.Clone(zState);
        var target = (TransitioningGuiScreenState)zState;
        target.transitionPhase = transitionPhase;
        target.constructionInfo = constructionInfo;
    }

    public void EndIntro()
    {
        transitionPhase = eTransitionPhase.IN;
        constructionInfo = null;
    }

    public void EndOutro()
    {
        transitionPhase = eTransitionPhase.OUT;
        constructionInfo = null;
    }

    public void StartIntro(ScreenConstructionInfo zPreviousScreen)
    {
        transitionPhase = eTransitionPhase.TRANSITIONING_IN;
        constructionInfo = zPreviousScreen;
    }

    public void StartOutro(ScreenConstructionInfo zNextScreen)
    {
        transitionPhase = eTransitionPhase.TRANSITIONING_OUT;
        constructionInfo = zNextScreen;
    }
}
