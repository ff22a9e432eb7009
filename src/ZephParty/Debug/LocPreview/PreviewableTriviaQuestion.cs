/*
 * Holds one trivia question, filled by the full constructor or from a TSV line, with its strings
 * looked up through ServerText. Its extra details are built from its own categories, so they need
 * no running game.
 */
using ZephParty.Core.Util;

namespace ZephParty.Debug.LocPreview;

public class PreviewableTriviaQuestion : PreviewableCategorisedQuestion, ITsvLoadableObject
{
    private const int FIRST_CATEGORY_COLUMN = 6;
    private const int LAST_CATEGORY_COLUMN = 12;
    private const int META_CATEGORY_COLUMN = 17;

    public PreviewableTriviaQuestion() { }

    public PreviewableTriviaQuestion(string? zId, string? zKeyCategory, string? zQuestionStringId,
        IEnumerable<string> zAnswerStringIds, IEnumerable<string> zCategories, IEnumerable<string> zMetaCategories)
        : base(zId, zKeyCategory, zQuestionStringId, zAnswerStringIds, zCategories, zMetaCategories) { }

    protected override string Localise(string? zStringId) => ServerText(zStringId);

    /// <summary>
    /// The highest index read is META_CATEGORY_COLUMN, 17, so a line needs 18 columns.
    /// </summary>
    public int GetNumTsvColumnsRequired() => 18;

    public void PopulateFromTsvLine(string[] zColumnEntries)
    {
        Id = zColumnEntries[0];
        questionStringId = zColumnEntries[1];
        // Blank answers are kept, so that each answer's index stays its column minus 2.
        for (int i = 2; i <= 5; i++) answerStringIds.Add(zColumnEntries[i]);
        // Blank categories are dropped and the list closes up: A, blank, B gives [A, B], which
        // makes B the key category below.
        for (int i = FIRST_CATEGORY_COLUMN; i <= LAST_CATEGORY_COLUMN; i++)
            if (!string.IsNullOrEmpty(zColumnEntries[i])) categories.Add(zColumnEntries[i]);
        metaCategories.AddRange(SplitTildePipeList(zColumnEntries[META_CATEGORY_COLUMN]));
        // The second category is the one the game files the question under.
        keyCategory = categories.Count >= 2 ? categories[1] : null;
    }

    public override string GetOnScreenExtraDetailsText()
    {
        var text = string.Join(" > ", categories);
        if (metaCategories.Count > 0) text += "\nMETA-CATEGORIES: " + string.Join(", ", metaCategories);
        return text;
    }

    public override PreviewableItemDefinition GetDefinition() => PreviewableItemDefinitions.TriviaQuestion;
}
