/*
 * Keeps one effect's views on the single trivia answers in step with the activity state and
 * records which answers the effect holds. Refresh walks the per-answer states: the subclass first
 * takes in what it needs, then the view is created or removed, and while the effect is active the
 * view is redrawn and the answer's entry in the shared level list may rise. Views are reached
 * through the container given to Initialise; while that is missing or no longer alive, none is
 * found or made, but levels are still written.
 */
using ZephParty.Activities.Trivia;

namespace ZephParty.Activities.PowerPlays;

/// <summary>An effect that lies on single answers: one view per answer that has the effect.</summary>
public abstract class LayeredAnswerPowerPlayViewController : LayeredPowerPlayViewController
{
    protected TriviaAnswerScreenAnswerContainer? answerContainer;

    public void Initialise(TriviaAnswerScreenAnswerContainer? zAnswerContainer) => answerContainer = zAnswerContainer;

    public override void Initialise(TriviaAnswerScreenAnswerContainer? zAnswerContainer, TriviaAnswerScreenGlobalPowerPlayViewContainer? zGlobalContainer)
        => Initialise(zAnswerContainer);

    public override void Refresh(List<int> zBlockedLevels, TriviaQuestionPartyActivityState zState, bool zIsTransitioningIn)
    {
        var perAnswer = zState.ActiveAbilities?.PerAnswerAbilities;
        // Without per-answer states nothing is touched, so views already on the answers stay as
        // they are.
        if (perAnswer == null) return;
        int layer = (int)LayeredPowerPlay;
        for (int i = 0; i < perAnswer.Count; i++)
        {
            // Read before this effect writes its own layer, so RefreshVisuals is told what held
            // the answer beforehand. An answer beyond the end of the list counts as level 0.
            int level = i < zBlockedLevels.Count ? zBlockedLevels[i] : 0;
            RefreshAbility(perAnswer[i], zIsTransitioningIn, zState, i);
            var effect = perAnswer[i].GetAbilityStateOfType(PowerPlayType);
            // Has to come before the activity check: a missing state is also how a view gets
            // removed.
            ManageViews(i, effect);
            if (!IsPowerPlayActive(effect)) continue;
            RefreshVisuals(i, effect!, level);
            // An entry is never lowered. If this layer were 2, an entry of 1 would become 2 and an
            // entry of 3 would stay 3.
            if (layer >= level && IsBlocking(i, effect!) && i < zBlockedLevels.Count) zBlockedLevels[i] = layer;
        }
    }

    public override void RefreshWithScreenState(TriviaAnswerScreenState zState)
    {
        for (int i = 0; i < PartyGameConstants.NUM_ANSWERS_IN_TRIVIA; i++)
            if (FindView(i) != null) OnRefreshWithScreenState(i);
    }

    protected abstract void RefreshVisuals(int zAnswerIndex, TriviaAnswerActiveAbilityBaseState zState, int zBlockedLevel);

    protected abstract bool IsPowerPlayActive(TriviaAnswerActiveAbilityBaseState? zState);

    protected abstract bool IsBlocking(int zAnswerIndex, TriviaAnswerActiveAbilityBaseState zState);

    protected virtual void OnRefreshWithScreenState(int zAnswerIndex)
    {
    }

    /// <summary>
    /// Runs for each answer before its view is managed or drawn, so a subclass can keep data that
    /// RefreshVisuals needs for the same index.
    /// </summary>
    protected virtual void RefreshAbility(TriviaAnswerActiveAbilitiesState zAnswerAbilities, bool zIsTransitioningIn, TriviaQuestionPartyActivityState zState, int zAnswerIndex)
    {
    }

    /// <summary>The answer's view exists exactly while its effect state does.</summary>
    protected virtual void ManageViews(int zAnswerIndex, TriviaAnswerActiveAbilityBaseState? zState)
    {
        var container = FindContainer(zAnswerIndex);
        if (container == null) return;
        var view = container.GetPowerPlayVisualByType(LayeredPowerPlay);
        if (zState != null && view == null) container.CreatePowerPlayVisual(zAnswerIndex, LayeredPowerPlay);
        else if (zState == null && view != null) container.RemovePowerPlayVisual(view);
    }

    protected static T? ConvertState<T>(TriviaAnswerActiveAbilityBaseState? zState) where T : TriviaAnswerActiveAbilityBaseState => zState as T;

    /// <summary>The answer's view of this controller's layer, or none.</summary>
    protected TriviaAnswerPowerPlayView? FindView(int zAnswerIndex) => FindContainer(zAnswerIndex)?.GetPowerPlayVisualByType(LayeredPowerPlay);

    protected TriviaAnswerPowerPlayViewContainer? FindContainer(int zAnswerIndex)
    {
        if (answerContainer is not { IsAlive: true } answers) return null;
        var buttons = answers.Buttons;
        // Matched by the button's AnswerId, not by its place in the list, so the order of the
        // buttons does not matter.
        for (int i = 0; i < buttons.Count; i++)
            if (buttons[i].AnswerId == zAnswerIndex) return buttons[i].PowerPlayViewContainer;
        return null;
    }
}
