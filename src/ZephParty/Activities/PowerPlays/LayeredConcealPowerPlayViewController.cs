/*
 * Runs the conceal effect as a hybrid: the base class refreshes the per-answer part first, and the
 * override here then feeds the global part directly through OnRefresh with a state already
 * narrowed to the conceal type.
 */
using ZephParty.Activities.Trivia;

namespace ZephParty.Activities.PowerPlays;

/// <summary>Conceal: the concealers on each answer, then the critters over the screen.</summary>
public class LayeredConcealPowerPlayViewController : LayeredHybridPowerPlayViewController
{
    public override eLayeredPowerPlay LayeredPowerPlay => eLayeredPowerPlay.CONCEAL;

    protected override void RefreshGlobalViewController(List<int> zBlockedLevels, TriviaQuestionPartyActivityState zState, bool zIsTransitioningIn)
    {
        var global = zState.ActiveAbilities?.GlobalAbilities;
        if (global == null || layeredGlobalPowerPlayViewController == null) return;
        // A missing state, or one of another type, becomes null here, which makes ManageView
        // remove the global view.
        var conceal = global.GetAbilityStateOfType(PowerPlayType) as TriviaConcealGlobalActiveAbilityState;
        layeredGlobalPowerPlayViewController.OnRefresh(zBlockedLevels, conceal, global);
    }
}
