/*
 * An empty class: it has no members of its own and runs nothing.
 */
namespace ZephParty.Debug;

public class StaticCheatClasses
{
}
