/*
 * Numbers the transition kinds; an unset field reads as NONE.
 */
namespace ZephParty.Gui.Timelines;

public enum eTimelineTransitionType
{
    NONE = 0,
    IN = 1,
    OUT = 2,
    FADE_TEXT_IN = 3,
    FADE_TEXT_OUT = 4,
}
