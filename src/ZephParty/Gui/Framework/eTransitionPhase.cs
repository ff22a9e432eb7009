/*
 * Phases a screen or overlay passes through; NONE precedes any transition.
 */
namespace ZephParty.Gui.Framework;

public enum eTransitionPhase
{
    NONE = 0,
    TRANSITIONING_IN = 1,
    IN = 2,
    TRANSITIONING_OUT = 3,
    OUT = 4,
}
