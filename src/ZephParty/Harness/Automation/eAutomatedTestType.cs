/*
 * Kinds of automated test, with explicit values that skip 1.
 */
namespace ZephParty.Harness.Automation;

public enum eAutomatedTestType
{
    INVALID = 0,
    STANDALONE_GAME_RAPID_TEST = 2,
    PLAY_GAME_SOAK_TEST = 3,
}
