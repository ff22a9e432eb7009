/*
 * Names the button that a continue screen click event stands for.
 */
namespace ZephParty.Party.Screens;

public enum ePartyContinueScreenButtonType
{
    NONE = 0,
    CONTINUE = 1,
    START_GAME = 2,
}
