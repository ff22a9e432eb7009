/*
 * Names a link's three outcomes; NONE, being zero, is the default.
 */
namespace ZephParty.Activities;

public enum eLinkResultType
{
    NONE = 0,
    CORRECT = 1,
    WRONG = 2,
}
