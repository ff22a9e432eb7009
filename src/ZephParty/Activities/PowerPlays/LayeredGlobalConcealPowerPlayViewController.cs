/*
 * Drives the one conceal view that covers the whole answering area. The base class creates or
 * removes it along with the effect state, then calls RefreshView while the ability exists. Because
 * IsBlocking is constantly false, this controller leaves the level list as it found it and only
 * passes it on to the view.
 */
using ZephParty.Activities.Trivia;

namespace ZephParty.Activities.PowerPlays;

/// <summary>The critters running over the screen; they hold nothing.</summary>
public class LayeredGlobalConcealPowerPlayViewController : LayeredGlobalPowerPlayViewController
{
    public override eLayeredPowerPlay LayeredPowerPlay => eLayeredPowerPlay.CONCEAL;

    public override bool IsPowerPlayActive(TriviaGlobalActiveAbilitiesState zGlobalStates) => zGlobalStates.DoesAbilityExist(PowerPlayType);

    public override bool IsBlocking(TriviaGlobalActiveAbilitiesState zGlobalStates) => false;

    protected override void RefreshView(TriviaGlobalActiveAbilityBaseState? zState, List<int> zBlockedLevels)
    {
        // A state of any other type ends the refresh before a view is looked up or made.
        if (ConvertState<TriviaConcealGlobalActiveAbilityState>(zState) is not { } conceal) return;
        var view = FindView() ?? globalPowerPlayContainer?.CreatePowerPlayView(LayeredPowerPlay);
        // The view gets the whole level list rather than a single blocked flag, so it can tell the
        // answers apart.
        if (view is TriviaAnswerScreenGlobalConcealPowerPlayView critters) critters.RefreshView(conceal, zBlockedLevels);
    }

    protected override void OnRefreshViewWithScreenState(TriviaAnswerScreenState zState)
    {
        if (FindView() is TriviaAnswerScreenGlobalConcealPowerPlayView critters) critters.RefreshViewWithScreenState(zState);
    }

    public override bool IsPowerPlayViewActive() => FindView() is TriviaAnswerScreenGlobalConcealPowerPlayView;
}
