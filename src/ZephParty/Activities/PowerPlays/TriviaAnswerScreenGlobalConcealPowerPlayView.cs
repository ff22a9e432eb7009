/*
 * Drives the critter container through set-up, intro and outro. RefreshView sets the critters up
 * on its first call and starts the intro once; RefreshViewWithScreenState starts the outro from
 * the answer screen's own state. Both end by refreshing the container, which moves the running
 * timeline on.
 */
using ZephParty.Activities.Trivia;
using ZephParty.Gui.Framework;

namespace ZephParty.Activities.PowerPlays;

/// <summary>The conceal critters over the answer screen: set up once, running in once the screen is fully in and
/// off again once the question is answered or the screen leaves.</summary>
public class TriviaAnswerScreenGlobalConcealPowerPlayView : TriviaAnswerScreenGlobalPowerPlayView
{
    public TriviaAnswerConcealCritterContainerView? critterContainer;

    private bool hasPlayedIntroTransition;
    private bool hasManagedCritters;

    public override eLayeredPowerPlay PowerPlayType => eLayeredPowerPlay.CONCEAL;

    public bool HasPlayedIntroTransition => hasPlayedIntroTransition;

    public void RefreshView(TriviaConcealGlobalActiveAbilityState zState, List<int> zBlockedLevels)
    {
        if (!hasManagedCritters)
        {
            // Layer count and portraits are read this once; later changes in the state do not
            // reach the critters.
            critterContainer?.SetUpCritters(zState.NumConcealLayers, zState.AttackerPortraitIds);
            hasManagedCritters = true;
        }
        // Tested on each refresh until it holds, so an effect that arrives during the screen's
        // entry waits for phase IN.
        if (!hasPlayedIntroTransition && GuiController.TryCurrentAppGuiState()?.CurrentScreen is TransitioningGuiScreenState
            { ScreenType: eGuiScreenType.TRIVIA_ANSWER, TransitionPhase: eTransitionPhase.IN })
        {
            hasPlayedIntroTransition = true;
            critterContainer?.StartIntro();
        }
        critterContainer?.RefreshView();
    }

    public void RefreshViewWithScreenState(TriviaAnswerScreenState zState)
    {
        if (critterContainer == null) return;
        // The mode test keeps a running outro from being started again; -1 means no answer is
        // chosen.
        if (critterContainer.CurrentTimelineMode != TriviaAnswerConcealCritterContainerView.eRunningTimelineMode.OUTRO
            && (zState.ChosenAnswerIndex != -1 || zState.TransitionPhase == eTransitionPhase.TRANSITIONING_OUT))
            critterContainer.StartOutro();
        critterContainer.RefreshView();
    }
}
