/*
 * Answers every search and creation call with null whatever the argument, so callers must be ready
 * for a missing cheat.
 */
namespace ZephParty.Debug.Cheats;

/// <summary>Look-ups of the inert registry: they find nothing.</summary>
public static class StaticCheatHelper
{
    public static BaseCheat? FindCheat(string zCheatName) => null;
    public static BaseCheat? FindCheat(Action zFunction) => null;
    public static T? CreateCheat<T>() where T : class => null;
    public static GenericSingleArgumentCheat<T>? CreateGenericCheat<T>() => null;
    public static GenericTwoArgumentCheat<T, K>? CreateGenericCheat<T, K>() => null;
}
