/*
 * Declares no members, so it carries neither state nor behaviour.
 */
namespace ZephParty.Debug.Cheats;

public static class StaticCheatKeyCodeHelper
{
}
