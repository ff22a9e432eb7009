/*
 * Reduces a transition phase to its direction and tells moving phases from settled ones.
 */
namespace ZephParty.Gui.Framework;

public static class TransitionPhaseEnum
{
    /// <summary>
    /// Moving and settled phases share a direction: TRANSITIONING_OUT and OUT both give OUT, while
    /// NONE or an undefined value gives NONE.
    /// </summary>
    public static eTransitionType GetTransitionType(eTransitionPhase zPhase) => zPhase switch
    {
        eTransitionPhase.TRANSITIONING_IN or eTransitionPhase.IN => eTransitionType.IN,
        eTransitionPhase.TRANSITIONING_OUT or eTransitionPhase.OUT => eTransitionType.OUT,
        _ => eTransitionType.NONE,
    };

    /// <summary>True in TRANSITIONING_IN and TRANSITIONING_OUT only; NONE counts as settled.</summary>
    public static bool IsMidTransition(eTransitionPhase zPhase)
        => zPhase == eTransitionPhase.TRANSITIONING_IN || zPhase == eTransitionPhase.TRANSITIONING_OUT;
}
