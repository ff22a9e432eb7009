/*
 * Direction of a transition; TransitionTypeEnum.GetCompletePhase gives the phase it ends in.
 */
namespace ZephParty.Gui.Framework;

public enum eTransitionType
{
    NONE = 0,
    IN = 1,
    OUT = 2,
}
