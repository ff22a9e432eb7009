/*
 * Maps a transition type to the phase it ends in, with NONE for anything but IN or OUT.
 */
namespace ZephParty.Gui.Framework;

public static class TransitionTypeEnum
{
    public static eTransitionPhase GetCompletePhase(eTransitionType zType) => zType switch
    {
        eTransitionType.IN => eTransitionPhase.IN,
        eTransitionType.OUT => eTransitionPhase.OUT,
        _ => eTransitionPhase.NONE,
    };
}
