/*
 * Checks how tab-separated preview files become items and how those items are filed by locale.
 * Single files go straight through the static LoadQuestionData, while the full load puts text
 * assets on a library component and reads its Collections afterwards. A file's name suffix decides
 * whether its items go to one locale or to all, and categories are then derived from the trivia
 * questions of each locale. The constructor makes a new world current before a test adds the
 * library to it.
 */
using ZephParty.Core.Localisation;
using ZephParty.Debug.LocPreview;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;

namespace ZephParty.Tests.Debug.LocPreview;

public sealed class LocalisationPreviewDataLibraryTests
{
    private readonly EngineWorld world = new();

    public LocalisationPreviewDataLibraryTests() => EngineWorld.Current = world;

    /// <summary>
    /// Builds a row of 18 cells: the id, the question, four answers, seven category cells at 6 to
    /// 12, and five empty ones at 13 to 17. Unused category cells are left empty so that the later
    /// columns keep their places.
    /// </summary>
    private static string TriviaRow(string zId, params string[] zCategories)
    {
        var cells = new List<string> { zId, zId + "_Q", zId + "_A1", zId + "_A2", zId + "_A3", zId + "_A4" };
        for (int i = 0; i < 7; i++) cells.Add(i < zCategories.Length ? zCategories[i] : "");
        cells.AddRange(new[] { "", "", "", "", "" });
        return string.Join("\t", cells);
    }

    private DebugLocalisationPreviewDataLibrary Library() => new SceneObject("Library", world).AddComponent<DebugLocalisationPreviewDataLibrary>();

    [Fact]
    public void EveryLineBecomesAnItemAndShortLinesStayUnfilled()
    {
        var header = "Id\tQuestion\tCorrect\tWrong1\tWrong2\tWrong3";
        var items = DebugLocalisationPreviewDataLibrary.LoadQuestionData<PreviewableFinaleQuestion>(
            new[] { new TextAsset("finale", header + "\n\nF1\tQ1\tA\tB\tC\tD\r\n") });
        // Four pieces come from splitting this text at its newlines, but the empty one after the
        // last newline makes no item. The header line is not skipped and loads like a question,
        // and the blank line in the middle becomes an item with null ids and no answers, so
        // positions still follow the lines.
        Assert.Equal(3, items.Count);
        var first = (PreviewableFinaleQuestion)items[0];
        Assert.Equal("Id", first.Id);
        Assert.Equal(new[] { "Correct", "Wrong1", "Wrong2", "Wrong3" }, first.AnswerStringIds);
        var blank = (PreviewableFinaleQuestion)items[1];
        Assert.Null(blank.Id);
        Assert.Null(blank.QuestionStringId);
        Assert.Empty(blank.AnswerStringIds);
        Assert.Equal("F1", items[2].Id);
    }

    [Fact]
    public void TriviaCategoriesSkipEmptyCellsAndTheSecondIsTheKey()
    {
        var row = TriviaRow("T1", "Science", "", "Space") ;
        var cells = row.Split('\t');
        // Cell 17, the last, holds the meta categories, parted by the three characters |~|. Two
        // separators in a row leave an empty part between a and b, which is dropped.
        cells[17] = "a|~||~|b";
        var question = DebugLocalisationPreviewDataLibrary.LoadQuestionData<PreviewableTriviaQuestion>(
            new[] { new TextAsset("trivia", string.Join("\t", cells)) }).Cast<PreviewableTriviaQuestion>().Single();
        Assert.Equal(new[] { "Science", "Space" }, question.Categories);
        // Second is counted among the filled cells: the second column is blank, so Space from the
        // third becomes the key.
        Assert.Equal("Space", question.KeyCategory);
        Assert.Equal(new[] { "a", "b" }, question.MetaCategories);
        Assert.Equal("T1_A1", question.AnswerStringIds[0]);
        Assert.Equal("Science > Space\nMETA-CATEGORIES: a, b", question.GetOnScreenExtraDetailsText());
    }

    /// <summary>
    /// The text after the underscore picks the locale. No underscore, nothing after it or an
    /// unknown code all give null, which files the items as general.
    /// </summary>
    [Theory]
    [InlineData("trivia_fr", LocaleCode.FRANCE)]
    [InlineData("trivia_fr-ca", LocaleCode.FRENCH_CANADA)]
    [InlineData("trivia_en", LocaleCode.GBR)]
    [InlineData("trivia_en-us", LocaleCode.USA)]
    [InlineData("trivia", null)]
    [InlineData("trivia_", null)]
    [InlineData("trivia_xx", null)]
    public void TheFileSuffixNamesTheLocale(string zName, LocaleCode? zExpected)
        => Assert.Equal(zExpected, DebugLocalisationPreviewDataLibrary.DecideIfDataFileIsLocaleSpecific(zName));

    [Fact]
    public void AFullLoadFilesGeneralItemsEverywhereAndLocaleItemsInTheirOwnLocale()
    {
        var library = Library();
        library.triviaQuestions.Add(new TextAsset("qs", TriviaRow("G1", "Shared", "General")));
        // Shared is named by both a general and a German question, and GermanOnly by German ones
        // alone; the category checks below rest on this.
        library.triviaQuestions.Add(new TextAsset("qs_de", TriviaRow("D1", "Shared", "GermanOnly") + "\n" + TriviaRow("D2", "GermanOnly")));
        library.finaleQuestions.Add(new TextAsset("finale", "F1\tQ\tA\tB\tC\tD"));
        library.LoadAllDataIntoCollections();

        var collections = library.Collections!;
        Assert.Equal(27, collections.Count);
        Assert.All(collections.Values, zC => Assert.Equal("G1", zC.GetItems(PreviewableItemDefinitions.TriviaQuestion)[0].Id));
        // General items come before the locale's own.
        Assert.Equal(new[] { "G1", "D1", "D2" }, collections[LocaleCode.GERMANY].GetItems(PreviewableItemDefinitions.TriviaQuestion).Select(zI => zI.Id));
        Assert.Single(collections[LocaleCode.FRANCE].GetItems(PreviewableItemDefinitions.TriviaQuestion));
        Assert.Single(collections[LocaleCode.FRANCE].GetItems(PreviewableItemDefinitions.FinaleQuestion));
        // Locales share one instance of a general item, so a change made to it through one locale
        // shows in the others.
        Assert.Same(collections[LocaleCode.FRANCE].GetItems(PreviewableItemDefinitions.TriviaQuestion)[0],
            collections[LocaleCode.GERMANY].GetItems(PreviewableItemDefinitions.TriviaQuestion)[0]);

        var german = collections[LocaleCode.GERMANY].GetItems(PreviewableItemDefinitions.Category).Cast<PreviewableCategory>().ToList();
        // Categories appear in the order first met, without repeats: G1 gives Shared and General,
        // then D1 adds GermanOnly.
        Assert.Equal(new[] { "Shared", "General", "GermanOnly" }, german.Select(zC => zC.Id));
        Assert.False(german[0].IsLocaleSpecific);
        Assert.Equal(LocaleCode.GERMANY, german[2].SpecificLocaleCode);
        Assert.Equal("GermanOnly", german[2].StringId);
        Assert.Equal(new[] { "Shared", "General" }, collections[LocaleCode.FRANCE].GetItems(PreviewableItemDefinitions.Category).Select(zC => zC.Id));

        // The loaded items are reached through Collections; GetItemsForLocale gives an empty list
        // for every locale and kind even after the load.
        foreach (var locale in Enum.GetValues<LocaleCode>())
            foreach (var definition in PreviewableItemDefinitions.All)
                Assert.Empty(library.GetItemsForLocale(locale, definition));
    }

    [Fact]
    public void ACategoryNamedFirstByALocaleQuestionThenByAGeneralOneBecomesGeneral()
    {
        var german = new PreviewableTriviaQuestion("D", null, "Q", new[] { "A" }, new[] { "Maths" }, Array.Empty<string>());
        german.SetSpecificLocale(LocaleCode.GERMANY);
        var general = new PreviewableTriviaQuestion("G", null, "Q", new[] { "A" }, new[] { "Maths" }, Array.Empty<string>());
        // The order matters here: the German question creates Maths as a German category, and the
        // general one that follows must clear that locale, or other locales would be taken to lack
        // it.
        var categories = LocalisationPreviewCategoryGenerator.GenerateCategoriesFromTriviaQuestionItems(new PreviewableItem[] { german, general });
        Assert.False(Assert.Single(categories).IsLocaleSpecific);
    }
}
