namespace ZephParty.Debug.Cheats;

/// <summary>Folders of the inert registry: nothing is parsed or kept.</summary>
public static class StaticCheatCategoryHelper
{
    public static void ParseCategories(ref string zFullCheatName, ref Queue<string> zCategoriesList) { }
    public static void AddCheatToCategory(BaseCheat zCheat) { }
    public static CheatCategory? CreateCategory(Queue<string> zPath) => null;
    public static CheatCategory? GetRootCategory() => null;
    public static CheatCategory? FindCategory(Queue<string> zPath) => null;
}
