/*
 * Keeps one effect's single view over all answers in step with the question's global state.
 * Refresh fetches the state and hands it to OnRefresh, which hybrid controllers also call
 * directly; that manages the view, writes the block levels and then redraws. The level list is
 * shared with the other effects, and a global effect takes either all of its entries or none.
 * After the activity, RefreshWithScreenState reaches the subclass only while IsPowerPlayViewActive
 * holds.
 */
using ZephParty.Activities.Trivia;

namespace ZephParty.Activities.PowerPlays;

/// <summary>An effect over the whole answering area: one view for the question.</summary>
public abstract class LayeredGlobalPowerPlayViewController : LayeredPowerPlayViewController
{
    protected TriviaAnswerScreenGlobalPowerPlayViewContainer? globalPowerPlayContainer;

    public void Initialise(TriviaAnswerScreenGlobalPowerPlayViewContainer? zGlobalContainer) => globalPowerPlayContainer = zGlobalContainer;

    public override void Initialise(TriviaAnswerScreenAnswerContainer? zAnswerContainer, TriviaAnswerScreenGlobalPowerPlayViewContainer? zGlobalContainer)
        => Initialise(zGlobalContainer);

    public override void Refresh(List<int> zBlockedLevels, TriviaQuestionPartyActivityState zState, bool zIsTransitioningIn)
    {
        var global = zState.ActiveAbilities?.GlobalAbilities;
        // Returns before ManageView, so an existing view is kept when there are no global states
        // at all.
        if (global == null) return;
        OnRefresh(zBlockedLevels, global.GetAbilityStateOfType(PowerPlayType), global);
    }

    public override void RefreshWithScreenState(TriviaAnswerScreenState zState)
    {
        if (IsPowerPlayViewActive()) OnRefreshViewWithScreenState(zState);
    }

    public abstract bool IsBlocking(TriviaGlobalActiveAbilitiesState zGlobalStates);

    protected abstract void RefreshView(TriviaGlobalActiveAbilityBaseState? zState, List<int> zBlockedLevels);

    protected virtual void OnRefreshViewWithScreenState(TriviaAnswerScreenState zState)
    {
    }

    public abstract bool IsPowerPlayActive(TriviaGlobalActiveAbilitiesState zGlobalStates);

    /// <summary>Some answer is already held by a higher layer.</summary>
    public virtual bool IsBlocked(List<int> zBlockedLevels)
    {
        // The comparison is strict, so an entry equal to this layer does not count as blocked.
        // With this layer at 2, levels 0, 2, 1 give false and 0, 3, 1 give true; an empty list
        // gives false.
        int layer = (int)LayeredPowerPlay;
        for (int i = 0; i < zBlockedLevels.Count; i++)
            if (zBlockedLevels[i] > layer) return true;
        return false;
    }

    protected static T? ConvertState<T>(TriviaGlobalActiveAbilityBaseState? zState) where T : TriviaGlobalActiveAbilityBaseState => zState as T;

    public abstract bool IsPowerPlayViewActive();

    public void OnRefresh(List<int> zBlockedLevels, TriviaGlobalActiveAbilityBaseState? zState, TriviaGlobalActiveAbilitiesState zGlobalStates)
    {
        // Comes before the activity check so that the view is still removed once the state is gone
        // and the effect no longer counts as active.
        ManageView(zState);
        if (!IsPowerPlayActive(zGlobalStates)) return;
        // Written before the redraw, so RefreshView sees levels that already include this effect's
        // own block.
        SetBlockLevels(zBlockedLevels, zGlobalStates);
        RefreshView(zState, zBlockedLevels);
    }

    /// <summary>The view exists exactly while the effect state does.</summary>
    public void ManageView(TriviaGlobalActiveAbilityBaseState? zState)
    {
        if (globalPowerPlayContainer is not { IsAlive: true } container) return;
        var view = container.GetPowerPlayView(LayeredPowerPlay);
        if (zState != null && view == null) container.CreatePowerPlayView(LayeredPowerPlay);
        else if (zState == null && view != null) container.RemovePowerPlayView(view);
    }

    public void SetBlockLevels(List<int> zBlockedLevels, TriviaGlobalActiveAbilitiesState zGlobalStates)
    {
        // One answer held by a higher layer is enough to leave the whole list unchanged; this
        // keeps BlockAllLevelsTheSame, which overwrites without comparing, from lowering that
        // entry.
        if (!IsBlocked(zBlockedLevels) && IsBlocking(zGlobalStates)) BlockAllLevelsTheSame(zBlockedLevels);
    }

    public void BlockAllLevelsTheSame(List<int> zBlockedLevels)
    {
        for (int i = 0; i < zBlockedLevels.Count; i++) zBlockedLevels[i] = (int)LayeredPowerPlay;
    }

    protected TriviaAnswerScreenGlobalPowerPlayView? FindView()
        => globalPowerPlayContainer is { IsAlive: true } container ? container.GetPowerPlayView(LayeredPowerPlay) : null;
}
