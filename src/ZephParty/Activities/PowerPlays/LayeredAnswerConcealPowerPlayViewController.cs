/*
 * Decides for each answer with a conceal state how its concealer looks, from the answer's label,
 * toggle mode and size together with its other active abilities. RefreshVisuals serves the running
 * activity and creates the view when there is none yet. RefreshWithScreenState serves the time
 * after it and only updates a view that already exists.
 */
using ZephParty.Activities.Trivia;
using ZephParty.Party.Messages;

namespace ZephParty.Activities.PowerPlays;

/// <summary>The concealers over single answers' hidden characters. Conceal never holds an answer.</summary>
public class LayeredAnswerConcealPowerPlayViewController : LayeredAnswerPowerPlayViewController
{
    public override eLayeredPowerPlay LayeredPowerPlay => eLayeredPowerPlay.CONCEAL;

    protected override bool IsPowerPlayActive(TriviaAnswerActiveAbilityBaseState? zState) => zState is TriviaConcealActiveAbilityState;

    protected override bool IsBlocking(int zAnswerIndex, TriviaAnswerActiveAbilityBaseState zState) => false;

    protected override void RefreshVisuals(int zAnswerIndex, TriviaAnswerActiveAbilityBaseState zState, int zBlockedLevel)
    {
        var activity = TriviaActivityLookup.Activity;
        var conceal = ConvertState<TriviaConcealActiveAbilityState>(zState);
        if (activity == null || conceal == null || answerContainer is not { IsAlive: true } answers) return;
        var effects = activity.ActiveAbilities?.GetAnswerAbilities(zAnswerIndex);
        // Frozen means a freeze state with at least one barrier left; a freeze at zero barriers no
        // longer counts.
        bool frozen = effects?.GetAbilityStateOfType(PowerPlay.PowerType.kFreeze) is TriviaFreezeActiveAbilityState { FreezeBarriersLeft: > 0 };
        var view = FindView(zAnswerIndex) ?? FindContainer(zAnswerIndex)?.CreatePowerPlayVisual(zAnswerIndex, LayeredPowerPlay);
        if (view is not TriviaAnswerConcealPowerPlayView concealView) return;
        var visibility = PartyGameAbilitiesHelper.DetermineButtonVisiblityBasedOnPowerPlays(zBlockedLevel, effects);
        // Overrides the visibility worked out from the power plays: an answering delay or a
        // consumed answer disables the concealer whatever else is active.
        if (activity.HaveAnsweringDelay || activity.IsAnswerConsumed(zAnswerIndex)) visibility = eTriviaAnswerButtonVisibility.DISABLED;
        concealView.RefreshView(conceal, answers.GetCurrentAnswerLabel(zAnswerIndex), answers.GetButtonToggleMode(zAnswerIndex), frozen, visibility,
            zAnswerIndex, answers.GetAnswerSize(zAnswerIndex));
    }

    /// <summary>After the activity only the chosen answer changes: it takes the chosen (or, in the finale, the correct) look.</summary>
    public override void RefreshWithScreenState(TriviaAnswerScreenState zState)
    {
        // An index of -1 means no answer was chosen, and a chosen answer without a concealer needs
        // no change.
        if (zState.ChosenAnswerIndex == -1 || FindView(zState.ChosenAnswerIndex) is not TriviaAnswerConcealPowerPlayView view) return;
        view.RefreshViewWithOutActivity(zState.DisplayCorrectness ? TriviaAnswerButton.eToggleMode.TOGGLED_CORRECT : TriviaAnswerButton.eToggleMode.TOGGLED_NORMAL);
    }
}
