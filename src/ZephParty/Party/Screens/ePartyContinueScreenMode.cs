/*
 * Selects the continue screen's face; NONE shows the continue side.
 */
namespace ZephParty.Party.Screens;

public enum ePartyContinueScreenMode
{
    NONE = 0,
    SHOWING_CONTINUE_BUTTON = 1,
    SHOWING_START_BUTTON = 2,
}
