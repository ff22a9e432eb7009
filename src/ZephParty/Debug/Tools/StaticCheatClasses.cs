/*
 * Declares an empty class with no members, state or behaviour.
 */
namespace ZephParty.Debug.Tools;

public class StaticCheatClasses
{
}
