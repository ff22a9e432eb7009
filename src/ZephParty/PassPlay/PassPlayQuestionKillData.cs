/*
 * Collects the ids of questions to leave out, taken from the first column of the kill lists. Load
 * picks the assets by exact name, and Add merges each one into the same pair of collections.
 */
using ZephParty.Core.Util;
using ZephParty.Engine.Platform;

namespace ZephParty.PassPlay;

/// <summary>The question ids to remove: the current locale's list, then the list for every locale, without repeats.</summary>
public class PassPlayQuestionKillData
{
    #pragma warning disable IDE1006 // names kept as the rest of the system knows them
    public const string fileName = "killQuestions_";
    public const string localeIndependentFileName = "killQuestions_Independent";
    #pragma warning restore IDE1006

    /// <summary>
    /// Keeps the order of first appearance, which the set beside it does not promise.
    /// </summary>
    private readonly List<string> killIdList = new();
    // A long list is deduplicated in one pass.
    private readonly HashSet<string> killIds = new(StringComparer.Ordinal);

    public IReadOnlyList<string> IdList => killIdList;

    public static PassPlayQuestionKillData Load(IReadOnlyList<TextAsset> zKillAssets, string zLocaleSuffix)
    {
        var data = new PassPlayQuestionKillData();
        data.Add(zKillAssets.FirstOrDefault(zA => zA.Name == fileName + zLocaleSuffix));
        data.Add(zKillAssets.FirstOrDefault(zA => zA.Name == localeIndependentFileName));
        return data;
    }

    private void Add(TextAsset? zAsset)
    {
        // A locale without a kill list arrives here as null and adds nothing.
        if (zAsset == null) return;
        foreach (var line in TsvParseHelper.ReadLines(zAsset.Text))
        {
            var columns = TsvParseHelper.SplitLineIntoColumnEntries(line);
            if (columns.Length == 0 || columns[0].Length == 0) continue;
            // HashSet.Add returns false for an id already present, so a repeat does not reach the
            // list.
            if (killIds.Add(columns[0])) killIdList.Add(columns[0]);
        }
    }
}
