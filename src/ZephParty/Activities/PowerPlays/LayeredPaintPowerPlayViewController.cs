/*
 * Runs the paint effect as a hybrid: after the per-answer part has been refreshed by the base
 * class, the override here passes the global part a state narrowed to the paint type, calling
 * OnRefresh directly.
 */
using ZephParty.Activities.Trivia;

namespace ZephParty.Activities.PowerPlays;

/// <summary>Paint: the layers on each answer, then the splats over several answers.</summary>
public class LayeredPaintPowerPlayViewController : LayeredHybridPowerPlayViewController
{
    public override eLayeredPowerPlay LayeredPowerPlay => eLayeredPowerPlay.PAINT;

    protected override void RefreshGlobalViewController(List<int> zBlockedLevels, TriviaQuestionPartyActivityState zState, bool zIsTransitioningIn)
    {
        var global = zState.ActiveAbilities?.GlobalAbilities;
        if (global == null || layeredGlobalPowerPlayViewController == null) return;
        // Null for a missing state or one of another type, upon which ManageView takes the splat
        // view away.
        var paint = global.GetAbilityStateOfType(PowerPlayType) as TriviaPaintGlobalActiveAbilityState;
        layeredGlobalPowerPlayViewController.OnRefresh(zBlockedLevels, paint, global);
    }
}
